using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class TutorialShots
{
    [Shot]
    public static void Steps(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, tutorial: true);
        var player = new Newcomer(game);
        for (var count = 1; player.PlayToNextStep() is { } step; count++)
        {
            game.Run(step is GuideLogic_SceneCg ? 4 : 2.4f);
            studio.Snap($"{count:00}-{step.CurLogicData.id}");
            game.DoGuideStep();
        }
    }
}
