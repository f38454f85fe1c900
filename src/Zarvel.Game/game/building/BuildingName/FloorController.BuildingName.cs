namespace Zarvel.Game;

// The name over the entrance. Renaming is ready but not offered: the name follows the language.
public sealed partial class FloorController
{
    private const uint NamingGuide = 1001;

    private Label? _txtBuildingName;

    private static string DefaultBuildingName =>
        LanguageMatcher.SelectLan switch
        {
            "cn" => "楼宇之星",
            "tc" => "樓宇之星",
            "jp" => "ビルスタ",
            "kr" => "빌딩스타",
            _ => "Towerstar",
        };

    private void InitBuildingName()
    {
        _txtBuildingName = Scene.FindByType<Label>("Dynamic/BuildingName/text");
        _floorModel.SetBuildingName(DefaultBuildingName);
    }

    private void OnGuideGroupFinishEvent(GuideGroupFinishEvent e)
    {
        if (e.guideId == NamingGuide && IsOpen && FloorData.BuildingName == "")
            Display_BuildingNameView(isFree: true);
    }

    /// <summary>Where <see cref="BuildingNamePanel"/> would open, were renaming offered.</summary>
    private static void Display_BuildingNameView(bool isFree) => ULogger.Dbg(0, "Renaming is off (free: {0}).", isFree);
}
