/*
 * Pictures the UI kit's sample screen and dialog straight from their prefabs, without a
 * GameDriver.
 */
namespace Zarvel.Tools;

internal static class KitShots
{
    [Shot]
    public static void Screen(Studio studio) => studio.SnapTemplate("UI/Kit/SampleScreen.prefab");

    [Shot]
    public static void Dialog(Studio studio) => studio.SnapTemplate("UI/Kit/SampleDialog.prefab");
}
