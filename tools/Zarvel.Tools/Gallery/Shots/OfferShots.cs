/*
 * Pictures the prize wheel, the special offers and the gift centre, with the pop-ups that open
 * from them. Start prepares a common save in building 101202 with packages on offer, and each shot
 * adds its own values through a callback. Snap runs the game for 1.2 s before each picture; places
 * that call studio.Snap directly want the current moment instead.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class OfferShots
{
    [Shot]
    public static void Wheel(Studio studio)
    {
        using var game = Start(studio, save => save.BaseData.WheelBurstCount = 13);
        var wheel = game.OpenWheel();
        Snap(studio, game, "");

        game.Tap(wheel.ListWheelItem.First(slot => slot.PetId != 0).BtnClick);
        // The help is switched on while the pet is still showing, so it is already there for the
        // picture taken right after the tap on ObjPet.
        wheel.ObjHelp.Active = true;
        Snap(studio, game, "pet");
        game.Tap(wheel.ObjPet);
        studio.Snap("help");
        wheel.ObjHelp.Active = false;

        // The advert has to be watched before the wheel turns. It is then pictured after 1.2 s and
        // again 3 s later.
        game.Tap(wheel.BtnAd);
        game.WatchAdvert();
        Snap(studio, game, "turning");
        game.Run(3);
        studio.Snap("prize");
    }

    [Shot]
    public static void PopUps(Studio studio)
    {
        using var game = Start(studio, save => save.ShopData.MonthCardDay = 3);
        Snap(studio, game, "renewal");
        // With 3 card days left the renewal view is up first, and it must be cancelled before the
        // buttons beneath it can be tapped.
        game.Tap<UIMonthCardView>(view => view.btn_Cancel);
        Snap(studio, game, "buttons");

        Visit<UIMovingPackageView>("welcome", host => host.BtnNew);
        Visit<UIMovingPackageView>("stars", host => host.BtnGlowUp);
        Visit<UIMovingPackageView>("moving", host => host.BtnMoving);
        Visit<UICashPackageView>("cash", host => host.BtnCash);

        game.Tap<UIHostView>(host => host.BtnGroup);
        Snap(studio, game, "bundle-1");
        game.Tap<UIGroupPackageView>(view => view.scrollRectEx.ItemAt(0)!.Find("ShopGroupItem1/BtnTrial")!);
        Snap(studio, game, "trial");
        game.Tap<UITrialCardView>(view => view.btn_quit);
        game.Tap<UIGroupPackageView>(view => view.btn_right);
        Snap(studio, game, "bundle-2");

        // Opens an offer, pictures it and quits it; the last 1.5 s clear the screen for the next
        // button. TView must be the view which that button opens: three of the buttons share
        // UIMovingPackageView.
        void Visit<TView>(string name, Func<UIHostView, Component> button)
            where TView : OfferPopUpView
        {
            game.Tap(button);
            Snap(studio, game, name);
            game.Tap<TView>(view => view.btn_quit);
            game.Run(1.5f);
        }
    }

    [Shot]
    public static void GiftCenter(Studio studio)
    {
        using var game = Start(studio, save => (save.BaseData.PiggyBankCurrent, save.ShopData.MonthCardDay) = (18, 20));
        game.Tap<UIHostView>(host => host.BtnGiftCenter);
        Snap(studio, game, "");
        game.Tap(game.GiftRow(ShopItems.FirstPiggyBank).Button.Adaptor);
        Snap(studio, game, "piggy");
        game.Tap<UIPiggyBankView>(view => view.btn_quit);
        Snap(studio, game, "end");
        game.Tap(game.GiftRow(ShopItems.AdFree).PictureButton);
        Snap(studio, game, "no-adverts");
    }

    /// <summary>
    /// arrange comes after the common setup, so a shot's own values win over it.
    /// </summary>
    private static GameDriver Start(Studio studio, Action<PlayerData> arrange) =>
        GameDriver.StartInFirstBuilding(
            studio.Options,
            save =>
                arrange(
                    save.InBuilding(101202).Furnished(2).Let().WithStars(30).WithDiamonds(120).WithPackagesOnOffer()
                )
        );

    private static void Snap(Studio studio, GameDriver game, string name)
    {
        game.Run(1.2f);
        studio.Snap(name);
    }
}
