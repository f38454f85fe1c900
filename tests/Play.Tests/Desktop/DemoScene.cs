/*
 * Sets up a whole scene in its constructor, for tests to play and photograph. The world part comes
 * first: scenery, rooms, the sofa as an obstacle, the floor to walk on and the figure; the canvas
 * with its list, button and text field follows. Tests aim their input at the static points and
 * read the result from the public properties. A press on the button sends the walker to Goal,
 * while a witness on the figure notes whether it ever entered the sofa's collider.
 */
namespace Zarvel.Tests;

/// <summary>
/// A little of everything that the engine draws: furnished rooms with shadows, a figure that a button sends round a
/// sofa, a scrolling list, a text field, and Latin and CJK text.
/// </summary>
internal sealed class DemoScene
{
    /// <summary>
    /// The button and the field are centred on their points, so moving a point moves the control
    /// and the tests' clicks together.
    /// </summary>
    public static readonly Vector2 ButtonPoint = new(540, 110);
    public static readonly Vector2 FieldPoint = new(540, 220);
    /// <summary>
    /// This has to lie in the list, which covers x 35 to 365 and y 35 to 305; a drag of 200 upwards
    /// ends at y = 290, still inside.
    /// </summary>
    public static readonly Vector2 ListPoint = new(190, 90);
    /// <summary>
    /// The figure starts at (0.8, 3.6) and the sofa stands at (2.5, 3.6), right on the straight
    /// line to here, so the walk needs a way round.
    /// </summary>
    public static readonly Vector3 Goal = Ground.ToPlane(4.2f, 3.6f);

    private const int Columns = 6;

    private static readonly Color Ink = Color.Hex("#34405C");
    private static readonly string[] Greetings =
    [
        "Good morning",
        "早上好",
        "おはよう",
        "좋은 아침",
        "早安",
        "Bonne journée",
    ];

    private readonly DemoModels _models = new();

    public DemoScene(int rooms = 4)
    {
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, -3.5f, -10) }.Add(
            new Camera { Size = 8 }
        );
        Stand(_models.Street, 0, 0);
        for (int i = 0; i < 8; i++)
        {
            Stand(_models.Tree, -2.5f + 4 * i, -2.5f);
            Stand(_models.Tree, -2.5f, 1.5f + 4 * i);
        }
        // Rooms fill two rows column by column, and after six columns go on two rows further back.
        // Room 3 stands in column 1, row 1, at (6.3, 5.8); room 12 in column 0, row 2, at (0,
        // 11.6).
        for (int i = 0; i < rooms; i++)
            Furnish(6.3f * (i / 2 % Columns), 5.8f * (i % 2 + i / 2 / Columns * 2));

        Sofa = Stand(_models.Sofa, 2.5f, 3.6f);
        // The layer and the collider have to be in place before the floor is scanned, or the scan
        // could not take the sofa into account.
        Sofa.Owner.Layer = Layers.Obstacle;
        Sofa.Owner.Add(new PolygonCollider { Points = Ground.Outline(-0.8f, -0.35f, 1.6f, 0.7f) });
        new SceneObject("Floor").Add(new NavGraph { Floors = [new Rect(0, 0, DemoModels.RoomWidth, 6)] }).Scan();
        // AddPerson hands the sofa's collider to the witness, so the sofa must be complete by now.
        Walker = AddPerson(0.8f, 3.6f).Add<PathFollower>();

        var star = Sprite.FromSvg(
            "star",
            """<svg xmlns="http://www.w3.org/2000/svg" width="60" height="60"><path d="M30 2l9 19 20 2-15 14 4 21-18-11-18 11 4-21L1 23l20-2z" fill="#FFC93C"/></svg>"""
        );
        new SceneObject("Star") { Position = Ground.ToPlane(0, 0, 2.3f) }.Add(new SpriteRenderer { Sprite = star });

        new SceneObject("Pointer").Add<PointerRouter>();
        var panel = Panel(new SceneObject("Canvas").Add<Canvas>().Owner, new(360, 170), new(690, 310), "#FFFBF2");
        // The list and the controls become siblings of the background panel, not its children:
        // positions count from the parent's bottom left corner, and the panel's own corner lies at
        // (15, 15).
        List = AddList(panel.Parent!);
        var button = Panel(panel.Parent!, ButtonPoint, new(270, 90), "#3FC380");
        AddLabel(button, "Walk 走", Color.White);
        button.Add(new Button(() => Walker.WalkTo(Goal)));
        var field = Panel(panel.Parent!, FieldPoint, new(270, 70), "#F1E9DA");
        Field = field.Add(new InputField { Label = AddLabel(field, "", Ink) });
    }

    public Camera Camera { get; }

    public SpriteRenderer Sofa { get; }

    public PathFollower Walker { get; }

    public ScrollArea List { get; }

    public InputField Field { get; }

    /// <summary>Whether the figure has ever stood in the sofa.</summary>
    public bool Trespassed => Walker.Owner.Get<Witness>()?.Trespassed ?? false;

    public SceneObject AddPerson(float x, float z)
    {
        var person = Stand(_models.Person, x, z).Owner;
        person.Add(new Animator { Clips = ClipSet.Of(_models.Walk) });
        person.Add(new Witness(Sofa.Owner.Get<Collider>()!));
        return person;
    }

    /// <summary>
    /// Places six desks in two rows of three, at x offsets 1.1, 2.5 and 3.9 and z offsets 0.6 and
    /// 2.05, measured from the room's corner.
    /// </summary>
    private void Furnish(float x, float z)
    {
        Stand(_models.Room, x, z);
        for (int i = 0; i < 6; i++)
            Stand(_models.Desk, x + 1.1f + 1.4f * (i % 3), z + 0.6f + 1.45f * (i / 3));
        Stand(_models.Plant, x + 0.45f, z + 4.2f);
        Stand(_models.Plant, x + 4.6f, z + 4.2f);
    }

    private static SpriteRenderer Stand(Model3D model, float x, float z) =>
        new SceneObject("Model") { Position = Ground.ToPlane(x, z) }.Add(new SpriteRenderer { Model = model });

    /// <summary>
    /// Fills a clipped well, 270 high, with twelve rows of 80, so 690 of the content's 960 are left
    /// to scroll. The second row plays the walking model live, while the others show sprites made
    /// from models.
    /// </summary>
    private ScrollArea AddList(SceneObject canvas)
    {
        var well = Panel(canvas, new(200, 170), new(330, 270), "#F1E9DA");
        well.Add<Clipper>();
        var content = new SceneObject("Content", well).Rect.Place(Alignment.Top, default, new(330, 80 * 12));
        Model3D[] icons = [_models.Desk, _models.Sofa, _models.Plant, _models.Tree];
        for (int i = 0; i < 12; i++)
        {
            // Heights count from the bottom, so the first row gets the highest centre, 920, and
            // the last gets 40.
            var row = Panel(content.Owner, new(165, 80 * (11.5f - i)), new(310, 72), "#FFFFFF");
            AddLabel(row, Greetings[i % Greetings.Length], Ink).Rect.OffsetMin = new Vector2(70, 0);
            var icon = new SceneObject("Icon", row).Rect.Place(Alignment.Left, new(8, 0), new(64, 64)).Owner;
            icon.Add(
                i == 1
                    ? new Image { Model = _models.Person, ModelClip = _models.Walk }
                    : new Image { Sprite = Sprite.FromModel("icon", icons[i % 4]) }
            );
        }
        // Without inertia the list does not glide on after the release, so its offset can be
        // compared with the length of the drag.
        return well.Add(new ScrollArea { Content = content, Inertia = false });
    }

    /// <summary>
    /// Takes the centre and works out the corner that Place needs: the button at (540, 110), sized
    /// 270 by 90, starts at (405, 65).
    /// </summary>
    private static SceneObject Panel(SceneObject parent, Vector2 centre, Vector2 size, string color)
    {
        var panel = new SceneObject("Panel", parent).Rect.Place(Alignment.BottomLeft, centre - size / 2, size).Owner;
        panel.Add(
            new Image
            {
                Shape = new RoundedShape { Radius = 22, Fill = Color.Hex(color) },
            }
        );
        return panel;
    }

    private static Label AddLabel(SceneObject parent, string text, Color color) =>
        new SceneObject("Label", parent).Rect.Stretch().Owner.Add(new Label { Text = text, Color = color });

    private sealed class Button(Action clicked) : Component, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEvent e) => Owner.LocalScale = new Vector3(0.97f);

        public void OnPointerUp(PointerEvent e)
        {
            // The size is restored before the test for a tap, so a press that is released
            // elsewhere does not leave the button shrunken.
            Owner.LocalScale = Vector3.One;
            if (e.IsTapOn(Owner))
                clicked();
        }
    }

    private sealed class Witness(Collider blocker) : Component
    {
        public bool Trespassed { get; private set; }

        /// <summary>
        /// Once set, the flag stays set, so a look after the walk still tells of a crossing on the
        /// way.
        /// </summary>
        protected override void OnLateFrame() => Trespassed |= blocker.Contains(Owner.Position.XY());
    }
}
