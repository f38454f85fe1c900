/*
 * Pictures the tutorial, once played through from its start and once as a single lesson brought on
 * by a lack of power.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class TutorialShots
{
    [Shot]
    public static void Steps(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, tutorial: true);
        var player = new Newcomer(game);
        // Ends when the player finds no further step. Each step is pictured before DoGuideStep
        // carries it out.
        for (var count = 1; player.PlayToNextStep() is { } step; count++)
        {
            game.Run(step is GuideLogic_SceneCg ? 4 : 2.4f);
            // The two-digit count keeps the files in playing order: the third step with id 7 gives
            // "03-7".
            studio.Snap($"{count:00}-{step.CurLogicData.id}");
            game.DoGuideStep();
        }
    }

    [Shot]
    public static void OutOfPower(Studio studio)
    {
        const uint Lesson = 1012;
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.GuideData.FinishedGuideGroupIds.Remove(Lesson)
        );
        // Changes only rows that are already negative, so -5 becomes -1000 while 0 stays.
        foreach (var furniture in Table<tFurniture>.TableValues.Where(row => row.power_consume < 0))
            furniture.power_consume = -1000;
        game.OpenRoom("Office_2");
        game.RunUntil(() => game.GuideStep != null);
        game.Run(2.4f);
        studio.Snap("lesson");
    }
}
