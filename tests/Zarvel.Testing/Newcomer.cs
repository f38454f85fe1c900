/*
 * Steps the game in half-second slices until a tutorial step shows, which is left to the caller to
 * carry out, or until the listed lessons are finished. While no guide is active, PlayOn may make
 * one move per slice: an open panel comes first, through AnswerPanel and Furnish, and only without
 * one is a room or the map tapped. No progress is kept here; each move is chosen afresh from the
 * guide, the stars and the rooms, so a refused tap is tried again on a later slice.
 */
namespace Zarvel.Testing;

/// <summary>A new player, who does what the tutorial asks and, between its lessons, whatever brings on the next.</summary>
public sealed class Newcomer(GameDriver game)
{
    private const string FirstOffice = "Office_2";
    private const string SecondOffice = "Office_3";
    private const string Toilet = "Toilet_102";
    private const float PatienceSeconds = 900;
    private const uint StarsForTheMap = 8;

    public static readonly uint[] Lessons =
    [
        1001,
        1002,
        1016,
        1003,
        1004,
        1005,
        1006,
        1008,
        1009,
        1010,
        1011,
        1013,
        1015,
        1018,
    ];

    public static IEnumerable<uint> LessonsLeft => Lessons.Where(id => !Guide.IsFinished(id));

    private static GuideModel Guide => GamePlayer.MainPlayer.GetModel<GuideModel>();

    /// <summary>Plays on until a step shows, and returns it; or null once every lesson is finished.</summary>
    public GuideLogic_Base? PlayToNextStep()
    {
        // The limit is for one call, so the wait for each step starts with the full 900 seconds.
        var deadline = Clock.Seconds + PatienceSeconds;
        while (game.GuideStep is null && LessonsLeft.Any())
        {
            if (Clock.Seconds > deadline)
                throw new TimeoutException(
                    $"These lessons never came: {string.Join(", ", LessonsLeft)}. Open: {game.TopPanel?.ViewName}."
                );
            game.Run(0.5f);
            if (!GuideLogicFactory.IsGuiding)
                PlayOn();
        }
        return game.GuideStep;
    }

    private void PlayOn()
    {
        // An open panel uses up the turn, and a running guide group or an unfinished 1004 holds
        // back the taps below.
        if (AnswerPanel() || Guide.GuideData.RunningGuideGroupIds.Count > 0 || !Guide.IsFinished(1004))
            return;
        // The first branch that holds wins, so the toilet is not tapped until there is a star and
        // 1008, 1009 and the offline guide are finished.
        if (BagController.GetStarNum() == 0)
            game.TapRoom(FirstOffice);
        else if (!Guide.IsFinished(1008) || !Guide.IsFinished(1009))
            return;
        else if (!Guide.IsFinished(FloorController.OfflineGuideId))
            game.TapRoom(SecondOffice);
        else if (game.Room(Toilet).RoomState == RoomState.Locked || NeedsFurniture(Toilet))
            game.TapRoom(Toilet);
        else if (LessonsLeft.SequenceEqual([1015u]))
            OpenTheMap();
    }

    /// <summary>
    /// One piece above level 0 is enough to end the need; a locked room answers false here, and
    /// PlayOn tests for that itself.
    /// </summary>
    private bool NeedsFurniture(string name) =>
        game.Room(name) is { RoomState: RoomState.Built } room && room.ListFurData.All(piece => piece.Lvl == 0);

    /// <summary>
    /// This takes at least two turns when stars are short: 5 stars become 13 on the first, and the
    /// map is tapped on a later one.
    /// </summary>
    private void OpenTheMap()
    {
        // The stars of the next quarter of an hour.
        if (BagController.GetStarNum() < StarsForTheMap)
            BagController.AddItem(EAddWay.GM, BagController.GetStarSourceId(), StarsForTheMap);
        else
            game.TryTap(game.View<UIHostView>().BtnMap);
    }

    /// <summary>Makes one move in whichever panel is open, and says whether one is.</summary>
    private bool AnswerPanel()
    {
        var top = game.TopPanel;
        switch (top)
        {
            case UIRoomInfoView panel:
                Furnish(panel);
                break;
            case UINewRoomView offer:
                game.TryTap(offer.BtnBuild);
                break;
            case UIFastBuildView hurry:
                game.TryTap(hurry.BtnSure);
                break;
            case UINPCEventView visit:
                game.TryTap(visit.btnSure);
                break;
            case UITaskView tasks:
                game.TryTap(tasks.btn_quit);
                break;
            case UICompanyUpView levelUp:
                game.TryTap(levelUp.BtnClose);
                break;
            case UIDialogView talk:
                game.TryTap(talk.BtnClick);
                break;
        }
        // A panel without a case above also answers true, which keeps PlayOn from tapping a room
        // behind it.
        return top != null;
    }

    private void Furnish(UIRoomInfoView panel)
    {
        const int PiecesForAStar = 4;
        if (!Guide.IsFinished(1004))
            return;
        // Levels 1, 1, 0, 0 give 2, which is selected on one turn and bought on a later one; -1,
        // or 4 and beyond, closes the panel.
        var next = panel.ListFurItem.FindIndex(item => item.Owner.Active && item.Lvl == 0);
        if (next is < 0 or >= PiecesForAStar)
            game.TryTap(panel.BtnClose);
        else if (next != panel.SelectFurIndex)
            game.SelectSlot(next);
        else
            game.TryTap(panel.BtnBuy.Owner.Active ? panel.BtnBuy : panel.BtnClose);
    }
}
