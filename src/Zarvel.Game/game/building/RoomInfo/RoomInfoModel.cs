namespace Zarvel.Game;

/// <summary>The tutorial's say in which companies are offered.</summary>
public static class RoomInfoModel
{
    public const int NoSpecialCompanys = -1;

    /// <summary>1 or 2 makes the next shortlist the tutorial's first or second one.</summary>
    public static int SpecialCompanys { get; set; } = NoSpecialCompanys;
}
