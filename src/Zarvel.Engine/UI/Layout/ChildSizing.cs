namespace Zarvel.Engine;

/// <summary>How a row or a column sizes its children on one axis.</summary>
public enum ChildSizing
{
    /// <summary>They keep the size that they have.</summary>
    Own,

    /// <summary>They get the size that their content prefers.</summary>
    Preferred,

    /// <summary>They take up all the room, sharing what is spare.</summary>
    Fill,
}
