/*
 * Makes the store read-only while the game runs, and expects a toast about it, rent that still
 * comes in, and a second toast once saving works again.
 */
namespace Zarvel.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void A_save_that_fails_is_told_in_a_toast_while_the_rent_goes_on() =>
        Fresh.Run(() =>
        {
            using var data = new TempFolder();
            using var game = GameDriver.StartInFirstBuilding(data, save => save.Furnished(level: 1).Let());
            var store = data.PathOf(CommittedStore.FileName);
            var cash = BagController.GetCashNum();
            ReadOnlyStore.SetReadOnly(store, true);
            try
            {
                game.RunUntil(() => game.Toasts.Contains(LanguageUtility.ToWords(Texts.SaveNotSaving)), seconds: 40);
                game.Run(31);
                Assert.True(BagController.GetCashNum() > cash);
            }
            finally
            {
                // Runs even when an assertion fails, so that the store does not stay read-only
                // when the folder is disposed of.
                ReadOnlyStore.SetReadOnly(store, false);
            }
            game.RunUntil(() => game.Toasts.Contains(LanguageUtility.ToWords(Texts.SaveSavingAgain)), seconds: 5);
            Assert.Empty(game.Host.Alerts);
        });
}
