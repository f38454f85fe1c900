using Zarvel.LocalSdk;

namespace Zarvel.Tools;

internal static class SdkShots
{
    [Shot]
    public static void Purchase(Studio studio)
    {
        studio.Stage.Step();
        BuiltIn.Load<SceneObject>(PurchaseSheet.ResourcePath)!.Clone();
        studio.Stage.Step();
        studio.Snap();
    }

    [Shot]
    public static void Adverts(Studio studio)
    {
        var stage = studio.Stage;
        NativeMgr.Current.Init(null, null, null);
        for (var turn = 1; turn <= 4; turn++)
        {
            NativeMgr.PlayAD(ADType.RewardAD, "", "gallery", 0, null);
            stage.Run(1.2f);
            studio.Snap($"{turn}");
            stage.Run(AdvertCard.Seconds);
        }
    }
}
