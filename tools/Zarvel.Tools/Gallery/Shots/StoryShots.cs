/*
 * Drives the game through its pet and story screens and takes a picture at each stage. Each shot
 * starts its own game from a prepared save, then mixes taps with direct changes to the models to
 * reach states quickly. Both shots take their pictures through the private Snap, which lets the
 * game run before the studio proofreads and saves the frame.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class StoryShots
{
    [Shot]
    public static void Pets(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.WithStars(9).WithItem(3001, 12).WithItem(3003, 2)
        );
        game.Tap<UIHostView>(view => view.BtnPet);
        Snap(game, studio, "none");
        game.Tap<UIPetsView>(view => view.BtnFree);
        // Adds every pet in the table first, because the GetPetInfo calls below count on a result
        // that is not null.
        foreach (var id in Table<tPets>.TableKeys)
            game.Pets.AddNewPet(id);
        game.Pets.GetPetInfo(2003)!.Lvl = 6;
        game.Pets.Feed(game.Pets.GetPetInfo(2002)!, Table<tPetSnacks>.Get(3003));
        game.Pets.SetPetExp(2001, 300, isSave: false);
        Snap(game, studio, "list");
        game.Tap<UIPetsView>(view => view.ListItem[0].BtnInteract);
        game.Tap<UIPetInteractView>(view => view.ListSnackItem[2].BtnSelect);
        game.Tap<UIPetInteractView>(view => view.BtnFeed);
        Snap(game, studio, "fed", after: 0.7f);
        game.Tap<UIPetInteractView>(view => view.BtnFeed);
        Snap(game, studio, "full");
        ControllerManager.ExitSystem(SystemEntry.Pet);
        Snap(game, studio, "strolling", after: 6);
        game.OpenShop();
        game.ChooseShopTab(2);
        Snap(game, studio, "shop");
    }

    [Shot]
    public static void TreeHole(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithStars(9));
        EventEmitter.Emit(new OpenTreeHoleNoticeEvent());
        Snap(game, studio, "notice");
        game.Tap<UITreeHoleNoticeView>(view => view.BtnClose);
        game.OpenStory(1);
        game.AnswerStory(0);
        Snap(game, studio, "choice", after: 6);
        game.AnswerStory(0);
        Snap(game, studio, "end", after: 4);
        game.CloseStory();

        var model = GamePlayer.MainPlayer.GetModel<TreeHoldModel>();
        // Of these two endings only 40 has its award claimed, so the list of letters gets both
        // states.
        model.AddEndInfo(90, 0);
        model.AddEndInfo(40, 0);
        model.SetEndInfoAward(40, claimed: true);
        game.OpenLetters();
        Snap(game, studio, "letters");
        game.OpenLetter(1);
        Snap(game, studio, "letter");
        // The menu that opened the letters folded when their panel came up over it.
        ControllerManager.ExitSystem(SystemEntry.TreeHoleList);

        var garden = SceneMgr.CurSceneRoot!.Owner.Find(TreeHoldModel.DecorationsNode)!.Children;
        foreach (var decoration in garden)
            model.AddTreeHoleDecoration(decoration.Name);
        // Integer division picks the middle child: 7 decorations give index 3. An empty node would
        // throw here.
        EventEmitter.Emit(new MoveCameraEvent { pos = garden[garden.Count / 2].Position });
        Snap(game, studio, "garden", after: 3);
    }

    /// <summary>
    /// The wait comes first, so that the picture shows the result of the step before it. Names must
    /// differ within a shot, since an equal name gives the same file path.
    /// </summary>
    private static void Snap(GameDriver game, Studio studio, string name, float after = 1.5f)
    {
        game.Run(after);
        studio.Snap(name);
    }
}
