namespace Zarvel.Engine;

/// <summary>Shows a model standing on its object's point, or else a flat picture.</summary>
public sealed partial class SpriteRenderer : Renderer
{
    public Model3D? Model;

    /// <summary>Shown when there is no <see cref="Model"/>. The snapshot of a model stands for that model.</summary>
    public Sprite? Sprite;

    public Color Color = Color.White;

    /// <summary>Mirrors what is shown from left to right, which swaps a model's x and z.</summary>
    public bool FlipX;

    /// <summary>Degrees that a model is turned about the vertical; 90 turns its +z to +x.</summary>
    public float Turn;

    /// <summary>Raises a model off the ground, for things that stand on others or fly.</summary>
    public float Elevation;

    public bool CastsShadow = true;

    private JointPose[] _pose = [];

    /// <summary>The model's joints. An animator on the same object sets them whenever the model is drawn.</summary>
    public JointPose[] Pose
    {
        get
        {
            if (ShownModel is { } model && _pose.Length != model.Joints.Count)
                _pose = model.RestPose();
            return _pose;
        }
    }

    public Model3D? ShownModel => Model ?? Sprite?.Model;

    internal override bool IsFlat => ShownModel == null && Sprite != null;

    private bool IsMirrored => FlipX != Owner.WorldScale.X < 0;

    /// <summary>The model as it stands now; false when there is none to be seen.</summary>
    public bool TryPlace(out PlacedModel placed)
    {
        placed = default;
        if (ShownModel is not { } model)
            return false;
        var finish = FinishWith(Color);
        var scale = Vector3.Abs(Owner.WorldScale);
        if (finish.Tint.W <= 0 || scale.X == 0 || scale.Y == 0)
            return false;

        if (model.Joints.Count > 0)
            Owner.Get<Animator>()?.Sample(model, Pose);
        bool mirrored = IsMirrored && !_followsTravel;
        var matrix =
            Matrix4x4.CreateScale(mirrored ? -scale.X : scale.X, scale.Y, scale.X)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(Heading));
        matrix.Translation = Ground.FromPlane(Owner.Position.XY()).WithY(Elevation);
        placed = new PlacedModel(model, matrix * Ground.ToView, finish, Pose);
        return true;
    }
}
