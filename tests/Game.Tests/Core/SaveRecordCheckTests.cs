using static Zarvel.Tests.CoreRig;

namespace Zarvel.Tests;

public class SaveRecordCheckTests
{
    private const int PlayedLanguage = 3;
    private static readonly string SettingKey = nameof(SettingData) + GamePlayer.PlayerID;

    [Theory]
    [InlineData("changed", true, "RecordsRestored")]
    [InlineData("cut", true, "RecordsRestored")]
    [InlineData("changed", false, "RecordsLost")]
    [InlineData("cut", false, "RecordsLost")]
    public void ADamagedRecordComesFromTheCloudCopyAndThePlayerIsTold(string damage, bool hasCloud, string told)
    {
        using var data = new TempFolder();
        var cloud = "";
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            var player = LogIn();
            player.PlayerData.SettingData.SetLanguage(PlayedLanguage);
            player.ForceUploadLocalData();
            cloud = rig.Sdk.Uploads.Single().Text;
        });
        var stored = CommittedStore.Read(data.Path)[SettingKey];
        var damaged = damage == "cut" ? stored[..(stored.Length / 2)] : Changed(stored);
        CommittedStore.Write(data.Path, SettingKey, damaged);

        var cloudCopy = hasCloud ? cloud : null;
        var (language, notices) = (0, new List<SaveNotice>());
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            language = LogIn(cloudCopy: cloudCopy).PlayerData.SettingData.languageId;
            notices = SaveNotices.Told;
        });

        Assert.Equal((hasCloud ? PlayedLanguage : 0, told), (language, string.Join(", ", notices)));
        Assert.Equal(damaged, CommittedStore.Read(data.Path)[SettingKey + ".damaged"]);
    }

    // Plain records are those of a build before the checks, whether from before this build first ran or written by
    // such a build run since, which kept this build's record aside as one that it could not read.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RecordsStoredWithoutACheckStillLoad(bool isBeforeTheChecks)
    {
        using var data = new TempFolder();
        var stored = PlayAndStripTheCheck(data);
        if (isBeforeTheChecks)
            CommittedStore.Delete(data.Path, "RecordsChecked");
        else
            CommittedStore.Write(data.Path, SettingKey + ".damaged", stored);

        var (language, notices) = (0, new List<SaveNotice>());
        for (var start = 0; start < 2; start++)
            Fresh.Run(() =>
            {
                using var rig = new CoreRig(data);
                language = LogIn().PlayerData.SettingData.languageId;
                notices.AddRange(SaveNotices.Told);
            });

        Assert.Equal((PlayedLanguage, 0), (language, notices.Count));
        Assert.DoesNotContain(CommittedStore.Read(data.Path).Keys, key => key.EndsWith(".damaged2"));
        if (isBeforeTheChecks)
            Assert.Equal(stored, CommittedStore.Read(data.Path)[SettingKey]);
    }

    // Once the play of an older build has been taken in, a record that has since lost its check was cut short, though
    // what is left of it decodes.
    [Fact]
    public void ARecordWithoutItsCheckAfterTheOlderBuildsPlayWasTakenInIsDamaged()
    {
        using var data = new TempFolder();
        var stored = PlayAndStripTheCheck(data);
        CommittedStore.Write(data.Path, SettingKey + ".damaged", stored);
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            Assert.Equal(PlayedLanguage, LogIn().PlayerData.SettingData.languageId);
        });

        CommittedStore.Write(data.Path, SettingKey, stored.Split('#')[0]);
        var (language, notices) = (0, "");
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            language = LogIn().PlayerData.SettingData.languageId;
            notices = string.Join(", ", SaveNotices.Told);
        });

        Assert.Equal((0, "RecordsLost"), (language, notices));
    }

    // A tenant's level-up, collected after the last upload; then its record, or the settings beside it, is damaged.
    [Theory]
    [InlineData(nameof(CompanyData), 1, 1)]
    [InlineData(nameof(SettingData), 1, 1)]
    public void ARecordTakenFromAnOlderCloudCopyOffersNothingCollectedSince(string damaged, int stars, int level)
    {
        const uint Tenant = 1;
        using var data = new TempFolder();
        var cloud = "";
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            var player = LogIn();
            player.PlayerData.CompanyData.AddCompanyData(Tenant, new EnterpriseData { Id = Tenant });
            player.PlayerData.CompanyData.AddCompanyLvlUpAward(Tenant);
            player.ForceUploadLocalData();
            cloud = rig.Sdk.Uploads.Single().Text;
            player.GetModel<CompanyModel>().GetCompanyLvlAward(Tenant);
            DBLiteMgr.Save();
        });
        var key = damaged + GamePlayer.PlayerID;
        var stored = CommittedStore.Read(data.Path)[key];
        CommittedStore.Write(data.Path, key, stored[..(stored.Length / 2)]);

        var found = (Stars: 0u, Level: 0);
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            var player = LogIn(cloudCopy: cloud);
            player.GetModel<CompanyModel>().GetCompanyLvlAward(Tenant);
            found = (BagController.GetStarNum(), player.PlayerData.CompanyData.DicCompanyData[Tenant].Lvl);
        });

        Assert.Equal(((uint)stars, level), found);
    }

    // The language of another player, in place of the stored one: a text of the same length that decodes well.
    private static string Changed(string stored)
    {
        var check = stored.IndexOf('#') is var at and >= 0 ? stored[at..] : "";
        var other = new SettingData();
        other.Init(nameof(SettingData), SettingKey);
        other.languageId = PlayedLanguage + 1;
        return other.ToProtobufString<object>() + check;
    }

    // Plays a start that sets the language, then stores that record again without its check, as an older build would
    // have; gives the record as it was stored with its check.
    private static string PlayAndStripTheCheck(TempFolder data)
    {
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            LogIn().PlayerData.SettingData.SetLanguage(PlayedLanguage);
        });
        var stored = CommittedStore.Read(data.Path)[SettingKey];
        CommittedStore.Write(data.Path, SettingKey, stored.Split('#')[0]);
        return stored;
    }
}
