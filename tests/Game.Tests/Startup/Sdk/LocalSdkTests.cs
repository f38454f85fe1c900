using Zarvel.LocalSdk;
using static Zarvel.FirmWare.ADResult;

namespace Zarvel.Tests;

public class LocalSdkTests
{
    [Fact]
    public void EachAccountKeepsItsCloudSaveAndAGiftCodeWorksOnceAcrossRestarts()
    {
        using var data = new TempFolder();
        // Kept outside the runs because the second one must read back the very time that the first
        // was given.
        var savedAt = 0L;
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            // Nobody is logged in yet, so there is no account to save for.
            Assert.Equal((LocalCode.FAILED, 0), rig.Upload("nobody's", "1"));
            Assert.True(rig.LogIn());
            // An account without a save is a success with empty fields, which a caller can tell
            // apart from FAILED.
            Assert.Equal((LocalCode.SUCCESS, "", "", 0), rig.Fetch());
            savedAt = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
            Assert.Equal((LocalCode.SUCCESS, savedAt), rig.Upload("""{"名":"a+b"}""", "2030-01-08T10:00:00Z"));

            Assert.True(rig.Host.Answer<bool>(rig.Native.GetExchangeState));
            // Spaces and case do not matter: " hello " spends the same code that the next run is
            // refused as "HELLO".
            Assert.Equal((200, """[{"id":"tItem_1","num":"5"}]"""), rig.Redeem(" hello "));
        });
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            Assert.Equal((-1, LanguageUtility.ToWords(Texts.GiftCodeInvalid)), rig.Redeem("HELLO"));
            // The Google account sees no save because the upload belonged to the default account,
            // whose save is still there when it logs in again.
            Assert.True(rig.LogIn(LoginPlatform.Google));
            Assert.Equal((LocalCode.SUCCESS, "", "", 0), rig.Fetch());
            Assert.True(rig.LogIn());
            Assert.Equal((LocalCode.SUCCESS, """{"名":"a+b"}""", "2030-01-08T10:00:00Z", savedAt), rig.Fetch());
            Assert.True(rig.Host.Answer<bool>(rig.Native.DeleteRemoteData));
            Assert.Equal((LocalCode.SUCCESS, "", "", 0), rig.Fetch());

            NativeMgr.Exit(isDeleteData: false);
            Assert.True(rig.Host.Runtime.QuitRequested);
        });
    }

    // The cloud file in the way: garbled, too large to read, a folder.
    [Theory]
    [InlineData("garbled")]
    [InlineData("huge")]
    [InlineData("folder")]
    public void ACloudFileThatCannotBeReadIsSetAsideAndTheAccountGoesOn(string damage)
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            Assert.True(rig.LogIn());
            // The upload is there to create the cloud file, so that its real name can be found and
            // the damage put in the same place.
            rig.Upload("older", "1");
            var cloud = Directory.GetFiles(data.PathOf("sdk"), "cloud-*.json").Single();
            File.Delete(cloud);
            if (damage == "garbled")
                File.WriteAllText(cloud, """{"Data":"ol""");
            else if (damage == "huge")
                using (var file = File.Create(cloud))
                    file.SetLength(2L * 1024 * 1024 * 1024 + 1);
            else
                Directory.CreateDirectory(Path.Combine(cloud, "inside"));

            // The damage does not surface as a failure: the account starts over as if it had no
            // save, and the old file is kept under a new name.
            Assert.Equal((LocalCode.SUCCESS, "", "", 0), rig.Fetch());
            Assert.Single(Directory.GetFileSystemEntries(data.PathOf("sdk"), "cloud-*.json.damaged-*"));
            Assert.Equal(LocalCode.SUCCESS, rig.Upload("newer", "2").Item1);
            Assert.Equal("newer", rig.Fetch().Item2);
        });
    }

    // What is left of a file of spent codes, whether HELLO may still be spent, and whether codes may have been lost.
    [Theory]
    [InlineData("""["OTHER","HELLO" """, false, false)]
    [InlineData("""["HELLO","OTH""", false, true)]
    [InlineData("""["OTHER","HEL""", false, true)]
    [InlineData("""["OTHER",""", true, true)]
    [InlineData("""["OTHER","WORLD""", true, true)]
    [InlineData("[\"OTHER\"", true, false)]
    public void ADamagedFileOfSpentCodesStillSpendsTheCodesItNames(string damaged, bool isOpen, bool isAnyLost)
    {
        using var data = new TempFolder();
        // The damaged file must be in place before the rig is built, and no earlier run has made
        // its folder.
        Directory.CreateDirectory(data.PathOf("sdk"));
        File.WriteAllText(data.PathOf("sdk/used-codes.json"), damaged);
        Fresh.Run(() =>
        {
            List<string> warnings = [];
            // Listening starts before the rig is built, so a warning given while the file is being
            // read is heard.
            Log.Written += (kind, line) =>
            {
                if (kind == LogKind.Warning && line.Contains("gift codes"))
                    warnings.Add(line);
            };
            using var rig = new SdkRig(data);
            // A name that was cut off blocks the codes it could be the start of: "HEL" may have
            // been HELLO, so HELLO is refused, while a cut "WORLD" leaves it open.
            Assert.Equal(isOpen, rig.Redeem("hello").Item1 == 200);
            // "OTHER" is whole in each of the damaged texts, so it must count as spent every time.
            Assert.Equal(-1, rig.Redeem("OTHER").Item1);
            Assert.Equal(isAnyLost, warnings.Count > 0);
        });
    }

    // The orders file of two, cut just before the text named: through its closing bracket it loses nothing; through an
    // order, after the comma before one, or to nothing at all, an order may be lost.
    [Theory]
    [InlineData("]", 2, false)]
    [InlineData("ProductId", 1, true)]
    [InlineData("{", 1, true)]
    [InlineData("[", 0, true)]
    public void OnlyAnOrderThatCannotBeReadIsToldAsLost(string cutBefore, int kept, bool isTold)
    {
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            rig.Pay();
            rig.Pay();
        });
        var orders = data.PathOf("sdk/orders.json");
        var text = File.ReadAllText(orders);
        // The last match is cut away with all that follows. At "{" the first order and its comma
        // remain, and the comma tells of another; at "[" nothing is left, so neither order
        // survives.
        File.WriteAllText(orders, text[..text.LastIndexOf(cutBefore, StringComparison.Ordinal)]);
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            Assert.Equal(kept, rig.QueryOrders().Orders!.Length);
            // A notice is raised only if an order may be missing; a lost bracket alone stays
            // silent.
            Assert.Equal(isTold, rig.Sdk.Notice is not null);
        });
    }

    [Fact]
    public void AKillLosesNeitherAPaidOrderNorTheGoodsOfAConsumedOne()
    {
        using var data = new TempFolder();
        var orderId = "";
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            rig.LogIn();
            rig.Host.Step();
            Assert.Equal("$1.99", rig.Price.GetPriceShow());
            // A purchase that is not confirmed fails and must leave no order, for the next run
            // expects to find just the paid one.
            Assert.Equal(IapResult.Fail, rig.Pay(confirm: false).iapResult);
            var paid = rig.Pay();
            Assert.Equal((IapResult.Success, "suc"), (paid.iapResult, paid.msg));
            orderId = paid.businessId!;
            // The run ends here with no chance to save, so the order must already be on disk when
            // Pay answers.
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            Assert.Equal([(SdkRig.Product, orderId)], rig.QueryOrders().Orders!);
            // Nothing here saves the store, so the goods can outlive the kill only if ending the
            // order writes them out too. Otherwise the order would be gone and the goods with it.
            Store.SetInt("goods", 1);
            rig.Native.EndOrder(orderId, SdkRig.Product, 199);
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var rig = new SdkRig(data);
            Assert.Equal(1, Store.GetInt("goods"));
            Assert.Empty(rig.QueryOrders().Orders!);
        });
    }

    [Fact]
    public void AnAdvertPaysOnceAndOnlyWhenWatchedToItsEnd() =>
        Fresh.Run(() =>
        {
            using var rig = new SdkRig();
            var heard = rig.PlayAdvert();
            // Just past the full length, so the advert ends by itself.
            rig.Host.Run(AdvertCard.Seconds + 0.1f);
            Assert.Equal([AD_Reward_Start, AD_Reward_Finished, AD_Reward_Close], heard);

            heard = rig.PlayAdvert();
            // Stops 0.2 seconds short and closes the advert. The further second runs past the time
            // it would have ended, to show that no reward comes late.
            rig.Host.Run(AdvertCard.Seconds - 0.2f);
            rig.Host.Tap(rig.Sdk.Advert!.ButtonFor(false));
            rig.Host.Run(1);
            Assert.Equal([AD_Reward_Start, AD_Reward_Close], heard);
            Assert.Equal(
                ["""{"view_reason":"why","view_complete":true}""", """{"view_reason":"why","view_complete":false}"""],
                rig.Sdk.Analytics.Read().Where(entry => entry.Name == "ad_end").Select(entry => entry.Payload)
            );

            // The second advert's callback still writes to this list, so it hears the messages
            // sent by hand next.
            heard.Clear();
            rig.Native.OnAdRewardCallBack("""{"event":"ad_reward_start","ecpm":"12.5"}""");
            rig.Native.OnAdRewardCallBack("""{"event":"ad_reward_finished"}""");
            rig.Native.OnAdRewardCallBack("""{"event":"something else"}""");
            rig.Native.OnAdRewardCallBack("{}");
            // Four messages give three answers: of the two that name no known event, one is heard
            // as None and the other is dropped.
            Assert.Equal([AD_Reward_Start, AD_Reward_Finished, None], heard);
            // The figure arrives as the text "12.5" and is noted as a number.
            Assert.Equal(("ad_ecpm", """{"view_ecpm":12.5}"""), rig.Sdk.Analytics.Read()[^1]);

            // The calls that want no answer are noted all the same.
            rig.Native.DoScore("Like it?", "Rate us");
            Assert.Equal(
                [SdkCalls.Init, SdkCalls.Review],
                rig.Sdk.Analytics.Read()
                    .Select(entry => entry.Name)
                    .Where(name => name is SdkCalls.Init or SdkCalls.Review)
            );

            // Ten entries of half the limit come to five times the limit. At most two can fit, so
            // older ones must go, yet at least one has to stay.
            for (var i = 0; i < 10; i++)
                rig.Native.BusinessEvent("large", new string('x', AnalyticsFile.MaxBytes / 2));
            Assert.InRange(rig.Sdk.Analytics.Read().Count, 1, 2);
        });

    [Theory]
    [InlineData(SdkFault.Refuse, AD_Reward_Failed, Texts.GiftCodeInvalid)]
    [InlineData(SdkFault.Throw, AD_Reward_Failed, Texts.GiftCodeUnreadable)]
    [InlineData(SdkFault.Garble, None, Texts.GiftCodeUnreadable)]
    public void EveryRequestThatGoesWrongIsAnsweredWithItsFailure(SdkFault fault, ADResult advert, int giftText) =>
        Fresh.Run(() =>
        {
            using var rig = new SdkRig();
            // Logs in while all still works, so that the failures below come from the faults and
            // not from a missing account.
            rig.LogIn();
            // Goes through the fields of SdkCalls by reflection, so a call added there is made to
            // fail as well. Each field must hold a string, or the cast throws.
            foreach (var call in typeof(SdkCalls).GetFields())
                rig.Sdk.Faults[(string)call.GetValue(null)!] = fault;

            Assert.False(rig.LogIn());
            Assert.Equal((LocalCode.FAILED, 0), rig.Upload("save", "1"));
            Assert.Equal((LocalCode.FAILED, "", "", 0), rig.Fetch());
            Assert.False(rig.Host.Answer<bool>(rig.Native.DeleteRemoteData));
            Assert.Equal(IapResult.Fail, rig.Pay().iapResult);
            // Null orders with false mean that the query failed, unlike the empty list of a query
            // that found none.
            Assert.Equal((false, null), rig.QueryOrders());
            Assert.False(rig.Host.Answer<bool>(rig.Native.GetExchangeState));
            Assert.Equal((-1, LanguageUtility.ToWords(giftText)), rig.Redeem("HELLO"));
            // The failed advert gives one answer only, with no start or close around it.
            Assert.Equal([advert], rig.PlayAdvert());
        });
}
