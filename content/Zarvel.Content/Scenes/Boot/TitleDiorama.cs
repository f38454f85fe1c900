/*
 * Composes a small 3D scene that Build returns as a model. Whole places the street, the lobby, two
 * upper levels and the crane, each in its own coordinates, and the methods in turn place the
 * smaller pieces. They all write to the one builder m, and m.At shifts the origin for the recipe
 * it is given. Heights are tied together by StoreyHeight, and the floors share the corner at x =
 * 0, z = 0, so the smaller upper block leaves an L-shaped deck on the lower one.
 */
using static Zarvel.Content.Paint;

namespace Zarvel.Content;

/// <summary>The loading page's picture: an office on a patch of street, with its next floor going up.</summary>
internal sealed partial class TitleDiorama(ModelBuilder m)
{
    private const double StoreyHeight = 2.3;
    private const double LowerSide = 7.6;
    private const double UpperSide = 4.5;

    public static Model3D Build() => ModelBuilder.Build(m => new TitleDiorama(m).Whole());

    private void Whole()
    {
        Street();
        Lobby();
        m.At(0, StoreyHeight, 0, FirstFloor);
        // This level stands on the roof of the upper block, at 2 x 2.3 = 4.6.
        m.At(0, 2 * StoreyHeight, 0, TopFloor);
        m.At(5.9, 0, -0.65, Crane, turn: -62);
    }

    private void Street()
    {
        // The ground is layered by height: grass ends at -0.04, the road at -0.02 and the pavement
        // at 0.02. Trees, road markings and people are set to these heights, so a change to one
        // layer has to be carried over to what stands on it.
        m.Box(4.9, -0.95, 5.3, 12.2, 0.7, 13, Oak, round: 0.25);
        m.Box(4.9, -0.4, 5.3, 12.4, 0.36, 13.2, Lime, round: 0.16);
        m.Box(4.9, -0.1, 8.45, 12.3, 0.12, 2, Cream).Box(4.4, -0.1, 4, 8.9, 0.12, 8.6, Cream);
        m.Box(4.9, -0.1, 10.5, 12.3, 0.08, 2.1, Slate.Lighter(0.1f));
        for (var x = -0.3; x < 8; x += 1.5)
            m.Box(x, -0.02, 10.5, 0.7, 0.01, 0.1, White, round: 0);
        for (var z = 9.75; z < 11.4; z += 0.5)
            m.Box(9.6, -0.02, z, 1.3, 0.01, 0.27, White, round: 0);

        foreach (var (x, z, size) in new[] { (10, 1.2, 1.15), (10.1, 3.9, 0.9), (10.1, 6.3, 0.7), (-0.5, 8.3, 1) })
            m.At(x, -0.04, z, Tree, scale: size);
        m.At(2.2, 0, 10.7, Bus);
        Person(5.2, 8.6, turn: 20, Looks.Employees[3]);
        Person(7.3, 8.8, turn: 70, Looks.Caretaker);
        Person(9.5, 10.1, turn: 10, Looks.Employees[7]);
    }

    private void Lobby()
    {
        const double Door = 4.7;
        Storey(LowerSide, Color.White, Blue);
        // Each bay gets a window on two faces of the building. Door is itself in the list, so the
        // exact comparison holds, and on the front that bay gets a taller window starting at the
        // ground.
        foreach (var bay in (double[])[1.05, 2.85, Door, 6.55])
        {
            m.At(LowerSide, 0.45, bay, () => Window(1.4, 1.35), turn: 90);
            m.At(bay, bay == Door ? 0.02 : 0.45, LowerSide, () => Window(1.4, bay == Door ? 1.7 : 1.35));
        }

        // Five stripes of 0.38 make an awning 1.9 wide, centred on the door. For -1 the remainder
        // is -1, not 1, which is why the test compares with 0; the outer and middle stripes come
        // out red.
        for (var stripe = -2; stripe <= 2; stripe++)
            m.Box(Door + stripe * 0.38, 1.72, LowerSide + 0.35, 0.38, 0.18, 0.75, stripe % 2 == 0 ? Red : White, 0.06);
    }

    private void FirstFloor()
    {
        // Here y = 0 is the lobby's roof. The three carpets cover the L that the 4.5-wide block
        // leaves free, and end at 7.5, just short of the roof's edge at 7.6.
        Carpet(0.15, UpperSide, 4, 3, Blue.Lighter(0.65f));
        Carpet(UpperSide, 0.15, 3, 4, Orange.Lighter(0.45f));
        Carpet(4.15, 4.15, 3.35, 3.35, Cream);
        Storey(UpperSide, Yellow.Lighter(0.55f), Red);
        foreach (var bay in (double[])[1.2, 3.3])
        {
            m.At(bay, 0.75, UpperSide, () => Window(1.5, 1.05));
            m.At(UpperSide, 0.75, bay, () => Window(1.5, 1.05), turn: 90);
        }

        m.At(1.2, 0, 6.75, () => Workplace(Pine, Looks.Employees[2]));
        m.At(3.1, 0, 6.75, () => Workplace(White, Looks.Employees[4]));
        m.At(5.35, 0, 2.3, Lounge, turn: 90);
        m.At(6.9, 0, 0.65, Plant).At(5, 0, 4.2, Plant);
        Person(6.7, 5.2, turn: 10, Looks.Employees[0]);
        Person(5.7, 6.7, turn: 80, Looks.Secretary);
    }

    private void TopFloor()
    {
        Carpet(0.15, 0.15, 4.25, 4.25, Leaf.Lighter(0.65f));
        // The two far sides alone get walls, which leaves the office open to view. The walls are
        // 0.2 thick and centred on 0.08, so their inner faces lie at 0.18, where the windows and
        // chart are hung.
        m.At(UpperSide / 2, 0, 0.08, FarWall).At(0.08, 0, UpperSide / 2, FarWall, turn: 90);
        m.At(1.4, 0.7, 0.18, () => Window(1.3, 1.05)).At(3.2, 0.7, 0.18, () => Window(1.3, 1.05));
        m.At(0.18, 0.7, 2.7, Chart, turn: 90);
        m.At(2.5, 0, 3.1, () => Workplace(Walnut, Looks.Bosses[1]));
        m.At(0.7, 0, 0.75, Plant).At(3.9, 0, 0.8, Plant);

        void FarWall() =>
            m.Box(0, 0, 0, UpperSide, 2.05, 0.2, Lamp).Box(0, 2.05, 0, UpperSide + 0.1, 0.14, 0.3, Green, round: 0.05);
    }

    private void Crane()
    {
        const double Height = 9.3;
        const double Hook = 5.7;
        m.Box(0, 0, 0, 0.9, 0.3, 0.9, Navy, round: 0.08);
        Girder(Height);
        // The jib is the same girder laid flat along z. It starts 1.5 behind the mast, to carry
        // the counterweight, and ends at 6.2, past the hook at 5.7. With the crane's turn of -62
        // the hook comes to about x = 0.9, z = 2, over the top floor.
        m.At(0, Height, -1.5, () => Girder(Hook + 2), tilt: 90);
        m.Box(0, Height - 0.75, -1.3, 0.6, 0.7, 0.7, Navy, round: 0.08);
        m.Box(0, Height - 1.05, 0.2, 0.85, 0.85, 1.05, Red, round: 0.14);
        m.Box(0, Height - 0.72, 0.42, 0.88, 0.38, 0.66, Paint.Screen, round: 0.06);

        m.Box(0, Height - 0.4, Hook, 0.5, 0.2, 0.5, Navy).Rod((0, Height - 1.1, Hook), (0, Height, Hook), 0.03, Navy);
        // Hangs from 7.45 up to 8.25. The top floor's walls end at about 6.8, so a shorter mast or
        // a longer cable soon brings the load down into them.
        m.Box(0, Height - 1.85, Hook, 0.9, 0.8, 0.9, Purple, round: 0.08);
        m.Box(0, Height - 1.86, Hook, 0.93, 0.83, 0.2, White).Box(0, Height - 1.86, Hook, 0.2, 0.83, 0.93, White);
    }
}
