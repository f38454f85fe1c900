/*
 * Exercises the choice between the local save and a cloud save at login. A table of cases gives
 * the cloud text, its version and two flags, and the outcome is written as one string: the source,
 * its stars, its time and whether an upload is due. A second test damages the local save to see
 * the choice turn.
 */
namespace Zarvel.Tests;

public class SaveChoiceTests
{
    [Fact]
    public void The_cloud_save_wins_only_when_it_is_ahead_or_asked_for() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var save = RemoteDataMgr.SaveToRemote_version100(PlayerData.Creat(GamePlayer.PlayerID));
            // The local save has five stars.
            (string? Data, string Version, bool IsNew, bool Asked, string Outcome)[] cases =
            [
                (null, "", true, false, "local 0 at 77, upload"),
                ("", "9", false, true, "local 0 at 77, upload"),
                ("save", "5", false, false, "local 5 at 77"),
                ("save", "2", false, false, "local 5 at 77"),
                ("save", "6", false, false, "cloud 6 at 77"),
                ("save", "2", false, true, "cloud 2 at 77"),
                ("save", "-1", false, true, "local 0 at 77"),
                ("save", "1.0.0", true, false, "cloud 0 at 77, upload"),
                ("save", "1.0.0", false, true, "local 0 at 0, upload"),
                // A cloud save that cannot be read claims nothing, and is replaced.
                ("garbled", "9", false, false, "local 0 at 77, upload"),
                ("garbled", "9", false, true, "local 0 at 77, upload"),
                ("garbled", "5", false, false, "local 0 at 77, upload"),
            ];
            foreach (var (text, version, isNew, asked, outcome) in cases)
            {
                // Only "save" is swapped for a real save; null, the empty text and "garbled" go in
                // as they are.
                var data = text == "save" ? save : text;
                var login = new SDKStartUpModel();
                // With 5 stars here, a cloud version of 6 wins and 5 doesn't, so a tie stays
                // local. Version 2 wins only if the player asked for it.
                login.SDKStartUpData.UpdateDataVersion(5);
                login.SDKStartUpData.SetUsetRemote(asked);

                var upload = SDKStartUpController.ChooseSave(login, data, version, 77, isNew) ? ", upload" : "";

                var source = string.IsNullOrEmpty(login.RemoteData) ? "local" : "cloud";
                Assert.Equal(outcome, $"{source} {login.DataStarVersion} at {login.DataTime}{upload}");
                // A new model reads the stored record, so the request for the cloud save holds for
                // one choice and is then cleared.
                Assert.False(new SDKStartUpModel().SDKStartUpData.UserRemote);
            }
        });

    [Fact]
    public void A_local_save_whose_stars_cannot_be_read_gives_way_to_the_cloud() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var login = new SDKStartUpModel();
            login.SDKStartUpData.UpdateDataVersion(5);
            // Made before the record is spoilt, because PlayerData.Creat reads the local store.
            var save = RemoteDataMgr.SaveToRemote_version100(PlayerData.Creat(GamePlayer.PlayerID));
            Store.SetString(nameof(BaseData) + GamePlayer.PlayerID, "not Base64!");

            // Both versions are 5, a tie that a readable local save would win.
            SDKStartUpController.ChooseSave(login, save, "5", 77, isNewInstall: false);

            Assert.Equal((save, 5u), (login.RemoteData, login.DataStarVersion));
        });
}
