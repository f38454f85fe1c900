/*
 * Builds the templates of the people in the building and the effect for high mood. Cast pairs each
 * skin name with a look, and Build stores one template per pair under the path that
 * PersonManager.TemplateOf gives. The public Make overloads split the work: one assembles anything
 * that walks, and the other adds a person's animated figure and effect nodes. Check goes the other
 * way, from table rows to templates and clips, so a row naming a skin outside Cast is reported.
 */
namespace Zarvel.Content;

/// <summary>The template of everybody who lives in the building.</summary>
internal sealed class Characters : ContentModule
{
    /// <summary>
    /// Half the width of the collider at the feet, which is 0.2 wide and 0.1 deep.
    /// </summary>
    private const float FootRadius = 0.1f;

    /// <summary>The clips that all figures share.</summary>
    public static ClipSet Clips => Shared("FigureClips", FigureClips.Build);

    /// <summary>
    /// The list is put together anew on each read. Employees are numbered from 1 with two digits,
    /// such as employee_01. Bosses take their names by position, so BossPrefabNames needs an entry
    /// for each look in Looks.Bosses, and reordering either list changes who is who.
    /// </summary>
    private static IEnumerable<(string Skin, Look Look)> Cast =>
        [
            .. Looks.Employees.Select((look, index) => ($"employee_{index + 1:00}", look)),
            .. Looks.Bosses.Select((look, index) => (OpenSelectModel.BossPrefabNames[index], look)),
            .. ShopStaffLooks.ByPrefab.Select(staff => (staff.Key, staff.Value)),
            (FloorController.SecretarySkin, Looks.Secretary),
            (FloorController.AssistantSkin, Looks.Employees[0]),
            ("caretaker", Looks.Caretaker),
        ];

    /// <summary>
    /// An unknown skin gives null, since the default of the pair has no look. If a skin occurs
    /// twice, the first entry wins.
    /// </summary>
    public static Look? LookOf(string skin) => Cast.FirstOrDefault(person => person.Skin == skin).Look;

    /// <summary>A person, with every node that the game looks for.</summary>
    public static SceneObject Make(string name, Look look)
    {
        // Calls the general overload, then adds the two nodes that only people have. Both start
        // inactive, so a person shows neither effect until something switches it on.
        var person = Make(name, Figure.Animated(look), Clips);
        person.ChildAt("VFX_highmood").Active = false;
        new SceneObject("WorkState", person) { Active = false }.Add(new Particles { Style = Dust });
        return person;
    }

    /// <summary>Anything that walks about, opens doors and has a bubble.</summary>
    public static SceneObject Make(string name, Model3D model, ClipSet clips, float headTop = 1.1f)
    {
        // The collider is on the root and covers only the feet, while the drawing and animation
        // sit two nodes further down. The figure can thus be animated without moving the collider.
        var root = new SceneObject(name) { Layer = Layers.IgnoreRaycast };
        root.Add(new BoxCollider { Size = new Vector2(2 * FootRadius, FootRadius) });

        var figure = new SceneObject("GameObject", new SceneObject("model", root));
        figure.Add(new SpriteRenderer { Model = model });
        figure.Add(new Animator { Clips = clips });
        figure.Add<EntityAnimationEvent>();
        figure.Add(new LightReciver { reciverType = LightReciverType.Dynamic });

        // headTop sets the bubble's height; a model of another height than a person passes its
        // own.
        StaffBubble.CanvasOver(headTop).SetParent(new SceneObject("Person_Node", root));
        return root;
    }

    protected internal override void Build()
    {
        // The path comes from TemplateOf, which Check also uses for the rows, so both sides agree
        // on where a skin is stored.
        foreach (var (skin, look) in Cast)
            Add(PersonManager.TemplateOf(skin), Make(skin, look));

        // The effect is stored once under its own path instead of inside each person. Its stars
        // are raised by 0.7 from the origin.
        var sparkle = new SceneObject("HighMood");
        sparkle.ChildAt("Stars").Add(new Particles { Style = Sparkle }).Owner.LocalPosition = new Vector3(0, 0.7f, 0);
        Add(PersonManager.HighMoodEffectPath, sparkle);
    }

    protected internal override void Check()
    {
        foreach (var look in Rows<tEmployeePrefab>())
            RequireAsset(look, PersonManager.TemplateOf(look.character_prefab));
        // An empty prefab is allowed and skipped; any other must have a template.
        foreach (var staff in Rows<tShopEmployee>().Where(staff => staff.prefab != ""))
            RequireAsset(staff, PersonManager.TemplateOf(staff.prefab));
        // A remark must have words, but its action may be empty. If it has one, the clip must end,
        // unlike the work animations below, which must loop.
        foreach (var remark in Rows<tEmployeeBubble>())
        {
            Require(remark, remark.npc_dialog.Length > 0, "There is nothing to say.");
            if (remark.work_action != "")
                RequireWorkClip(remark, remark.work_action, mustEnd: true);
        }

        var work = Row<tGlobal>(Globals.WorkAnimations);
        foreach (var clip in work.strValue.ToObject<string[]>()!)
            RequireWorkClip(work, clip, mustEnd: false);
    }

    private static void RequireWorkClip(TableItem row, string name, bool mustEnd)
    {
        // A name with {0} stands for two clips, and both must exist. A name without it is looked
        // up unchanged both times. The clip's Loops must be the opposite of mustEnd, and a missing
        // clip fails with the same message.
        foreach (var variant in new[] { "1", "2" })
        {
            var clip = Clips.Find(name.Replace("{0}", variant));
            Require(
                row,
                clip != null && clip.Loops != mustEnd,
                $"{name} must be a clip that {(mustEnd ? "ends" : "loops")}."
            );
        }
    }

    /// <summary>Kicked up by somebody hurrying to a repair, and at it.</summary>
    private static ParticleStyle Dust =>
        new()
        {
            Colors = [Paint.White.WithAlpha(0.8f)],
            Rate = 7,
            Loops = true,
            Area = new Vector2(0.5f, 0.15f),
            Direction = (20, 160),
            Speed = (0.2, 0.5),
            Life = (0.4, 0.7),
            Size = (0.1, 0.2),
        };

    /// <summary>
    /// Directions span 40 around a middle of 90, against 140 around the same middle for Dust, so
    /// the stars keep to a narrower band.
    /// </summary>
    private static ParticleStyle Sparkle =>
        new()
        {
            Shape = ParticleShape.Star,
            Colors = [Paint.Gold, Paint.Yellow, Paint.White],
            Burst = 2,
            Rate = 4,
            Loops = true,
            Area = new Vector2(0.9f, 0.7f),
            Direction = (70, 110),
            Speed = (0.4, 0.8),
            Life = (0.7, 1.1),
            Size = (0.14, 0.24),
            Spin = (-120, 120),
        };
}
