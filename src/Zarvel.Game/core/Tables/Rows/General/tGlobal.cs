namespace Zarvel.Game;

/// <summary>A numbered gameplay constant; see <see cref="Globals"/> for what each row means.</summary>
public sealed partial class tGlobal : TableItem
{
    public uint intValue;

    /// <summary>Often JSON.</summary>
    public string strValue = "";
    public int[] intArrValue = [];
}
