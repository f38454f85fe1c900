namespace Zarvel.Game;

/// <summary>One seat of a break place.</summary>
public sealed class SingleFurPos
{
    public int index;

    /// <summary>The id of the slot node that the seat belongs to.</summary>
    public int rootHashCode;
    public int orderLayer;
    public bool isEmpty;
    public Vector3 pos;

    /// <summary>The point that the person faces.</summary>
    public Vector3 face;
    public string aniName = "";
    public bool needSitAni;

    /// <summary>The <see cref="tFurniture"/> row now in the slot.</summary>
    public uint furId;

    /// <summary>Where the person is put while using the seat; zero to stay at <see cref="pos"/>.</summary>
    public Vector3 forcePos;
}
