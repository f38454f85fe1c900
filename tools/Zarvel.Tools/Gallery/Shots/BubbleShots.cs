/*
 * Sets sample persons out in a grid, gives each a bubble in a different state, and snaps them at
 * both ends of the camera's zoom. Parts prepares the atlas, views and layers and waits for the
 * bubble root before it allocates a bubble. AddPerson turns a running number into a grid place.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class BubbleShots
{
    private const int Columns = 3;

    /// <summary>
    /// An entry's index is also its person's place, so the order here is the layout: 12 entries
    /// fill four rows of three.
    /// </summary>
    private static readonly Action<BubbleMsg>[] States =
    [
        bubble => bubble.ShowPersonActionHint("WCBumble", true, 1),
        bubble => bubble.ShowPersonActionHint("GymBumble", true, 3),
        bubble => bubble.ShowPersonActionHint("RestBumble", true, -2),
        bubble => bubble.ShowPersonActionHint("GameBumble", true, 0),
        bubble => bubble.ShowPersonActionHint("ConferenceBumble", true, 0),
        bubble => bubble.ShowExpBubble("+120", 5),
        bubble => bubble.ShowPersonMoodState("NervousBumble", 5),
        bubble => bubble.ShowPersonTalkingPop("This meeting could have been a nap.", 2, 5),
        bubble => bubble.ShowPersonMoodState("JoyfulBumble", 5),
        bubble => bubble.ShowBtnTreeHold(true, null),
        bubble => bubble.ShowNpcBubble(),
        bubble =>
        {
            bubble.SetRepairFloat(true);
            bubble.RefreshRepairFloat(4, 10);
        },
    ];

    /// <summary>Every part of a bubble over a person, and below them a visitor's on the screen, at both ends of the zoom.</summary>
    [Shot]
    public static void Parts(Studio studio)
    {
        var stage = studio.Stage;
        stage.Await(done => AtlasMgr.LoadCommonAtlas(done, "common", "Icon"));
        ViewRegistry.RegisterAll();
        UIManager.InitLayerParent();
        BubbleManager.Init();
        // Bubbles are allocated only after the stage has run long enough for this root to exist.
        stage.RunUntil(() => BubbleManager.viewRoot != null);

        foreach (var (index, show) in States.Index())
        {
            var person = AddPerson(studio, index);
            var bubble = BubbleManager.Alloc(person, person.Find("Canvas"))!;
            bubble.IsNeedUpdatePos = false;
            show(bubble);
        }
        // Place 13 is column 1 of row 4, the middle of the row beneath the 12 states.
        BubbleManager.Alloc(AddPerson(studio, States.Length + 1))!.ShowNpcBubble();

        SnapAt(Camera2DFollow.SIZEMIN, "near");
        UIManager.LockInput();
        SnapAt(Camera2DFollow.SIZEMAX, "far-and-locked");

        void SnapAt(float size, string name)
        {
            Camera.Main!.Size = size;
            // Lets the stage run with the new size before the picture is taken.
            stage.Run(1);
            studio.Snap(name);
        }
    }

    private static SceneObject AddPerson(Studio studio, int place)
    {
        var person = studio.Show("UI/Kit/SamplePerson.prefab");
        // Place 5 is column 2 of row 1, so x is 2.8 * (2 - 1) = 2.8 and y is 5 - 3 = 2.
        person.Position = new Vector3(2.8f * (place % Columns - 1), 5 - 3 * (place / Columns), 0);
        return person;
    }
}
