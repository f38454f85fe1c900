namespace Zarvel.Content;

/// <summary>The way that a piece of furniture, or the person using it, faces on screen.</summary>
internal enum Facing
{
    /// <summary>Along +z, towards the viewer's left. Models are built facing this way.</summary>
    FrontLeft = 0,

    /// <summary>Along +x.</summary>
    FrontRight = 90,

    /// <summary>Along -z.</summary>
    BackRight = 180,

    /// <summary>Along -x.</summary>
    BackLeft = 270,
}

internal static class Facings
{
    extension(Facing facing)
    {
        public float Degrees => (int)facing;

        /// <summary>The unit step on the ground (x, 0, z).</summary>
        public Vector3 Forward =>
            Vector3.Round(Vector3.Transform(Vector3.UnitZ, new Vector3(0, facing.Degrees, 0).ToRotation()));

        /// <summary>This facing, for something that stands on a piece which is itself turned.</summary>
        public Facing Within(Facing outer) => (Facing)(((int)facing + (int)outer) % 360);

        /// <summary>The variant of one of the figure's clips for a person who faces this way.</summary>
        public string Variant(string clip) => $"{clip}_{(facing is Facing.FrontLeft or Facing.FrontRight ? 1 : 2)}";
    }
}
