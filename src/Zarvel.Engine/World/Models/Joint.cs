namespace Zarvel.Engine;

/// <summary>A place where a model bends. A joint is listed after its parent.</summary>
public struct Joint(string name, Vector3 pivot, int parent = -1)
{
    public string Name = name;

    /// <summary>The point it turns around, in the model's coordinates.</summary>
    public Vector3 Pivot = pivot;

    /// <summary>The index of the joint that carries this one, or -1.</summary>
    public int Parent = parent;
}
