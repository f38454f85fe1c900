/*
 * Makes each pet's icon, its walking figure and a separate set of clips for the panel, all from
 * the model that Animals describes. ModelOf supplies that model by name, and the clip methods
 * start from a clip, pass it through Wagging and add their own movement. Check compares the pet
 * rows with the ids, assets, items and shop figures they depend on.
 */
using static Zarvel.Content.Figure.Joints;

namespace Zarvel.Content;

/// <summary>Each pet's picture, its figure in the building and its clips on the panel.</summary>
internal sealed class Pets : ContentModule
{
    /// <summary>The degrees that turn a pet's face most of the way to the viewer.</summary>
    public const float PortraitTurn = 18;

    /// <summary>
    /// Check builds the expected ids from this and Count: 2001 to 2012. Its message spells them
    /// out, so change it as well.
    /// </summary>
    private const uint FirstId = 2001;
    private const int Count = 12;

    // A picture is framed on the rest pose, so a hop needs room above.
    private const float PanelScale = 0.84f;

    /// <summary>
    /// One set serves all the pets, since they have the same joints. The run is the walk's movement
    /// in 0.28 seconds instead of 0.4.
    /// </summary>
    private static ClipSet Strolling =>
        Shared("PetClips", () => ClipSet.Of(Idle(), Trot("walk", 0.4f), Trot("run", 0.28f)));

    protected internal override void Declare()
    {
        foreach (var name in Animals.ByName.Keys)
            AddSprite("Icon", Sprite.FromModel($"pet_{name}", ModelOf(name), 128, turn: PortraitTurn));
    }

    protected internal override void Build()
    {
        foreach (var name in Animals.ByName.Keys)
        {
            Add(PetController.FigureOf(name), Characters.Make(name, ModelOf(name), Strolling, headTop: 0.7f));
            // Joint changes the clip it is called on, so the panel gets fresh clips. Scaling those
            // in Strolling would shrink the pets in the building too.
            var clips = ClipSet.Of(
                Idle().Joint(Root, Channel.Scale, PanelScale),
                Happy().Joint(Root, Channel.Scale, PanelScale)
            );
            clips.Model = ModelOf(name);
            Add(PetController.ClipsOf(name), clips);
        }
    }

    protected internal override void Check()
    {
        var pets = Rows<tPets>();
        // The order counts as well as the ids: a missing, extra or misplaced row fails.
        Require(
            pets.Select(pet => (long)pet.id)
                .SequenceEqual(Enumerable.Range((int)FirstId, Count).Select(id => (long)id)),
            "The pets are 2001 to 2012."
        );
        Require(Rows<tPetSnacks>().Count(snack => snack.id is 3001 or 3002) == 2, "The snacks include 3001 and 3002.");
        foreach (var pet in pets)
        {
            RequireAsset(pet, PetController.FigureOf(pet.prefab));
            RequireRows<tAudioRes>(pet, pet.audio);
            // A pet and its item share one id.
            Require(pet, Row<tItem>(pet.id).itemType == EnumDefine.ItemType.Pet, "Its item must be a pet.");
            Require(
                pet,
                pet.bonus_effect.Length == pet.exp_limit.Length + 1,
                "bonus_effect is one longer than exp_limit."
            );
            // An unknown bonus_type gives null, which equals no number, so it fails here. An empty
            // bonus_effect would count as 0, but breaks the length rule above.
            Require(
                pet,
                ShopBonusOf(pet) == pet.bonus_effect.FirstOrDefault(),
                "The shop must show the first level's bonus."
            );
        }
    }

    private static float? ShopBonusOf(tPets pet) =>
        pet.bonus_type switch
        {
            PetModel.CashBonus => pet.money_enhance,
            PetModel.MoodBonus => pet.mood_improve,
            PetModel.OfflineBonus => pet.offline_limit,
            _ => null,
        };

    private static Model3D ModelOf(string name) => Shared($"pet_{name}", Animals.ByName[name].Build);

    /// <summary>
    /// The head is back at 0 by 3.8 seconds, so the loop closes without a jump. Only the left ear
    /// twitches, twice.
    /// </summary>
    private static Clip Idle()
    {
        var clip = Clip.Loop("idle", 4);
        return Wagging(clip, 18, times: 3)
            .Breathing()
            .Blinking()
            .Joint(Head, Channel.TurnZ, (0.6, 0), (1, 12), (2, 12), (2.5, -6), (3.3, -6), (3.8, 0))
            .Joint(Animal.EarJoint(1), Channel.TurnZ, (3, 0), (3.1, -22), (3.2, 0), (3.3, -22), (3.4, 0));
    }

    private static Clip Trot(string name, float seconds)
    {
        var clip = Clip.Loop(name, seconds);
        return Wagging(clip, 20, times: 1)
            .Stepping(35, 0.025f)
            .SwingingArms(35)
            .Joint(Body, Channel.TurnZ, clip.Swing(-4, 4));
    }

    private static Clip Happy()
    {
        var clip = Clip.Once("happy", 1.5f, next: "idle");
        // The ears flap three times, in step with the three hops, while the arms go out twice to a
        // hop. The minus sign mirrors the ears.
        foreach (var side in ModelBuilder.Sides)
            clip.Joint(Animal.EarJoint(side), Channel.TurnZ, clip.Swing(0, -side * 25, 3));
        return Wagging(clip, 40, times: 7)
            .Lift(clip.Swing(0, 0.09f, 3))
            .ArmsOut(clip.Swing(0, 45, 6), clip.Swing(0, 45, 6))
            .Joint(Head, Channel.TurnZ, clip.Swing(-10, 10, 2));
    }

    /// <summary>
    /// The count is for the whole clip: 3 in the four seconds of idle is slow, 7 in the 1.5 of
    /// happy is fast.
    /// </summary>
    private static Clip Wagging(Clip clip, float degrees, int times) =>
        clip.Joint(Animal.TailJoint, Channel.TurnZ, clip.Swing(-degrees, degrees, times));
}
