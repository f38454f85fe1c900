/*
 * Covers the life of a save: kept across a kill, uploaded and restored, rejected when unsound,
 * uploaded on a schedule, and wiped. Where a test needs two sessions, each is its own Fresh.Run,
 * and only what is declared outside them, a data folder or the uploaded text, passes from one to
 * the other. The star count doubles as the save's version, which is why the tests give stars
 * before they look at uploads or versions.
 */
using static Zarvel.Tests.CoreRig;

namespace Zarvel.Tests;

public class GamePlayerTests
{
    [Fact]
    public void ProgressSurvivesAKillAndADamagedRecordLosesNothingElse()
    {
        // Declared outside both runs, so that the second session opens the folder the first one
        // wrote.
        using var data = new TempFolder();
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            LogIn().PlayerData.SettingData.SetLanguage(3);
            BagController.AddItem(EAddWay.Shop, Stars, 7);
            // The record is spoilt while the first session is still running, so the next login is
            // what meets it.
            Store.SetString("FloorData10001", "not Base64!");
            Store.SetString("SDKStartUpData0", "/////w==");
            rig.Host.Suspend(TimeSpan.FromSeconds(1));
            Fresh.Kill();
        });
        Fresh.Run(() =>
        {
            using var rig = new CoreRig(data);
            var player = LogIn();
            Assert.Equal(7u, BagController.GetStarNum());
            Assert.Equal(3, player.PlayerData.SettingData.languageId);
            // The unreadable text is kept under a key of its own instead of being lost.
            Assert.Equal("not Base64!", Store.GetString("FloorData10001.damaged"));
            // The version is 7 again, equal to the stars, although its own record was overwritten.
            Assert.Equal(7u, player.SDKStartUpModel.SDKStartUpData.DataVersion);
        });
    }

    [Fact]
    public void AnUploadedSaveComesBackOnANewInstall()
    {
        var cloud = "";
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            LogIn();
            BagController.AddItem(EAddWay.Shop, Stars, 4);
            GamePlayer.MainPlayer.ForceUploadLocalData();
            // Single throws unless the forced upload reached the SDK exactly once.
            cloud = rig.Sdk.Uploads.Single().Text;
        });
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            // The cloud text is used up by the login, and the next two checks read the store to
            // show that stars and version were written there.
            Assert.Null(LogIn(cloud, cloudVersion: 4).SDKStartUpModel.RemoteData);
            Assert.Equal(4u, DBLiteMgr.GetData<BaseData>(GamePlayer.PlayerID).GetItemCount(Stars));
            Assert.Equal(4u, new SDKStartUpModel().SDKStartUpData.DataVersion);
        });
    }

    [Fact]
    public void AnUnsoundCloudSaveChangesNothing() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var local = LogIn().PlayerData;
            local.BaseData.AddItem(Stars, 2);
            local.LifeCycleData.AddOnlineTime(50);
            var cloud = PlayerData.Creat(GamePlayer.PlayerID);
            cloud.BaseData.DbCurrencys[Stars] = 9;
            cloud.LifeCycleData = null!;
            // Made while only the play time is missing, which still counts as a sound save. The
            // later change to TreeHoldData doesn't reach this text.
            var withoutPlayTime = RemoteDataMgr.SaveToRemote_version100(cloud);
            var inner = cloud.ToProtobufString();
            var wrongCheck = new RemoteDataMgr.RemoteData_version100
            {
                data = inner,
                crc = RemoteDataMgr.GetCrc(inner) ^ 1,
            };
            cloud.TreeHoldData = null!;

            string[] unsound =
            [
                "",
                "not Base64!",
                withoutPlayTime[..40],
                wrongCheck.ToProtobufString(),
                RemoteDataMgr.SaveToRemote_version100(cloud),
            ];
            Assert.All(unsound, text => Assert.Null(PlayerData.Creat(GamePlayer.PlayerID, text)));
            // Still the 2 local stars and not the 9 from the cloud, so no rejected text was partly
            // applied. This is checked before the sound one is loaded.
            Assert.Equal(2u, PlayerData.Creat(GamePlayer.PlayerID).BaseData.GetItemCount(Stars));

            // The save has no play time of its own, so the local 50 stands.
            Assert.Equal(50, PlayerData.Creat(GamePlayer.PlayerID, withoutPlayTime)!.LifeCycleData.OnlineTime);
        });

    [Fact]
    public void UploadsWaitForPlayTimeAndANewStar() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            rig.Host.FrameSeconds = 0.25f;
            var player = LogIn();
            BagController.AddItem(EAddWay.Shop, Stars, 1);

            rig.Sdk.UploadAnswer = LocalCode.FAILED;
            rig.Host.RunUntil(() => rig.Sdk.Uploads.Count == 1, 300);
            Assert.Equal(240, player.PlayerData.LifeCycleData.OnlineTime);
            rig.Sdk.UploadAnswer = LocalCode.SUCCESS;
            rig.Host.Run(800);
            // The failed upload was tried again, and after the success nothing more was sent,
            // because the star count stayed at 1.
            Assert.Equal(["1", "1"], rig.Sdk.Uploads.Select(upload => upload.Version));

            List<LocalCode> answers = [];
            foreach (var seconds in new[] { 0, 360, 1 })
            {
                // The waits add up: 360 seconds after the first call is still refused and 361 is
                // accepted. The SDK answers SUCCESS throughout, so the refusal comes from the
                // player's own limit.
                rig.Host.Time.Advance(TimeSpan.FromSeconds(seconds));
                player.PlayerUploadData(answers.Add);
            }
            Assert.Equal([LocalCode.SUCCESS, LocalCode.FAILED, LocalCode.SUCCESS], answers);
        });

    [Fact]
    public void AResetWipesForGoodOnlyOnceTheCloudSaveIsGone() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var player = LogIn();
            BagController.AddItem(EAddWay.Shop, Cash, 1);
            var (wiped, kept) = (0, 0);

            // A cloud save left behind would come back at the next start, so the local one stays.
            player.ClearAllData(() => wiped++, () => kept++);
            Assert.Equal((0, 1), (wiped, kept));
            Assert.True(DBLiteMgr.HasData<BaseData>(GamePlayer.PlayerID));

            rig.Sdk.DeleteAnswer = true;
            player.ClearAllData(() => wiped++, () => kept++);
            // An item gained after the wipe must not write the save back, which HasData checks
            // below.
            BagController.AddItem(EAddWay.Shop, Cash, 1);
            Assert.Equal((1, 1), (wiped, kept));
            Assert.False(DBLiteMgr.HasData<BaseData>(GamePlayer.PlayerID));
        });
}
