/*
 * Builds the props of an army base, each method drawing into a new Prop and returning it. Methods
 * that take a seed draw their shades from one Dice, so the order of its calls is part of how a
 * given seed looks. The guard tower, the radome and the water tower draw the same shape twice,
 * finely into NearShape and coarsely into FarShape, and the two must keep the same outline.
 * Collision is given apart from the meshes, as a few Solid boxes that have to be moved by hand
 * when a shape changes.
 */
namespace Downwash.Content;

/// <summary>The huts, towers and stores of an army base.</summary>
public static class ArmyProps
{
    const uint Drab = 0x5C6440;

    /// <summary>A long hut. 26 by 8 m.</summary>
    public static Prop Barracks(int seed)
    {
        var dice = new Dice(seed);
        var walls = dice.Shade(0xD2C49A, 0.03f);
        // The arguments are evaluated from left to right, so the dice shade the walls first, then
        // the roof, then go to the windows. Another order would give other colours for the same
        // seed.
        return new Prop().Walls(26, 8, 3.3f, walls).SideGableRoof(26, 8, 3.3f, 1.8f, dice.Shade(Hues.Olive), walls, 0.5f)
            .Storey(26, 8, 1.8f, new(Drab, 1.2f, 1), dice, Drab);
    }

    /// <summary>A half-round store. 11 by 20 m.</summary>
    public static Prop RoundHut(int seed)
    {
        var dice = new Dice(seed);
        // Eaves of 0 and a rise of 5.5, half the width of 11, let the vault start at the ground as
        // a half circle.
        var p = new Prop { Footprint = new(11, 20, Color.Hex(Hues.Concrete)) }
            .VaultRoof(11, 20, 0, 5.5f, dice.Shade(dice.Pick(Hues.Olive, 0x8C9478u)), Color.Hex(Hues.Khaki));
        using (p.Front(20))
            return p.Door(0, Drab, 3.4f, 3.2f).Window(-3.4f, 1.8f, new(Drab, 0.9f, 0.9f)).Window(3.4f, 1.8f, new(Drab, 0.9f, 0.9f));
    }

    public static Prop Tent(int seed)
    {
        var p = new Prop { Footprint = new(6, 9) };
        var canvas = new Dice(seed).Shade(Hues.Olive, 0.12f);
        // The canvas goes down to y -0.5 so that no gap shows at the ground. The dark opening lies
        // at z 4.56, just in front of the end wall at 4.5, or the canvas would hide it.
        p.Detail.Paint(canvas).ExtrudeZ([new(-3, -0.5f), new(-2.6f, 1.7f), new(0, 3.3f), new(2.6f, 1.7f), new(3, -0.5f)], -4.5f, 4.5f)
            .Paint(Hues.Charcoal).Triangle(new(0.9f, 0, 4.56f), new(0, 2.4f, 4.56f), new(-0.9f, 0, 4.56f));
        return p.Solid(new(0, 1.3f, 0), new(5, 2.6f, 9));
    }

    public static Prop GuardTower()
    {
        var p = new Prop { Footprint = new(4.5f, 4.5f) };
        // Both lattices share their ends and widths and differ in the count, 3 against 1, so the
        // legs keep their place whichever is drawn.
        p.NearShape.Paint(Drab).Lattice(Vector3.Down, Vector3.Up * 9, 4.4f, 2.8f, 3, 0.3f);
        p.FarShape.Paint(Drab).Lattice(Vector3.Down, Vector3.Up * 9, 4.4f, 2.8f, 1, 0.3f);
        // The cab widens from 3.6 to 4 at the top. A top size of default is zero, which brings the
        // roof to a point.
        p.Shape.Paint(Hues.Khaki).TaperedBox(new(0, 9.6f, 0), new(3.6f, 1.3f, 3.6f), new(4))
            .Paint(Hues.Olive).TaperedBox(new(0, 12.3f, 0), new(5, 1.1f, 5), default);
        p.Detail.Paint(Drab).Around(4, () => p.Detail.Rod(new(1.8f, 10, 1.8f), new(1.8f, 11.9f, 1.8f), 0.18f));
        // One box from y -0.3 to 12.3 stands for legs, cab and roof, so the open lattice is solid
        // too.
        return p.Bulb(new(0, 11.3f, 0), 0.35f).Solid(new(0, 6, 0), new(3.4f, 12.6f, 3.4f));
    }

    /// <summary>A white ball on a blockhouse, 20 m high.</summary>
    public static Prop Radome()
    {
        var concrete = Color.Hex(Hues.Concrete);
        var dice = new Dice(1);
        var p = new Prop().Walls(13, 13, 6, concrete).FlatRoof(13, 13, 6, concrete.Scaled(0.8f), concrete)
            .Storey(13, 13, 2, new(Drab, 1.4f, 0.8f), dice, Drab);
        // The callback shades each face with a new draw, which gives the ball its panels. The ball
        // is about 5.1 in radius at y 9, wider than the 4.4 drum, so the drum's top is hidden
        // inside it.
        p.NearShape.Paint(concrete).Cylinder(new(0, 6, 0), new(0, 9, 0), 4.4f)
            .Sphere(new(0, 13.5f, 0), 6.8f, 12, _ => dice.Shade(Hues.White, 0.03f));
        // The far ball takes a single shade, drawn after the near ball has used the dice, so the
        // near facet count affects it.
        p.FarShape.Paint(concrete).Cylinder(new(0, 6, 0), new(0, 9, 0), 4.4f, 6)
            .Paint(dice.Shade(Hues.White, 0.03f)).Sphere(new(0, 13.5f, 0), 6.8f, 7);
        return p.Solid(new(0, 13, 0), new(10, 13, 10));
    }

    /// <summary>A turning antenna on a stub tower.</summary>
    public static Prop Radar()
    {
        var p = new Prop { Footprint = new(5, 5) };
        p.Shape.Paint(Drab).Lattice(Vector3.Down, Vector3.Up * 9, 5, 2.4f, 3, 0.3f).Box(new(0, 9.2f, 0), new(3.4f, 0.6f, 3.4f));
        // Range takes a start and a count, so the rows are -1 to 1 and the columns -3 to 3. The
        // squares bend the edges forward, from z 0.3 in the middle to 1.77 at the corners. Seven
        // columns make six faces a row, and 0 and 5 are the red ends. Both sides are drawn because
        // the back comes into view as it turns.
        var antenna = new MeshBuilder().Paint(Hues.Steel).Rod(Vector3.Zero, Vector3.Up * 2, 0.6f)
            .Rod(Vector3.Up, new(0, 2, 2.6f), 0.2f).Paint(Hues.White).Surface(
                [.. Enumerable.Range(-1, 3).Select(row => Enumerable.Range(-3, 7)
                    .Select(i => new Vector3(i * 1.3f, 2.3f + row * 1.3f, 0.3f + i * i * 0.13f + row * row * 0.3f)).ToArray())],
            face => face.Around is 0 or 5 ? Color.Hex(Hues.Red) : null, twoSided: true);
        return p.Solid(new(0, 6, 0), new(3.4f, 12, 3.4f)).Moving(new(0, 9.4f, 0), antenna,
            () => new RotationModel { speed = 60 });
    }

    /// <summary>A chequered tank on legs, 22 m high.</summary>
    public static Prop WaterTower(uint rgb = Hues.Red, uint other = Hues.White)
    {
        var p = new Prop { Footprint = new(7, 7) };
        // Strips 1 and 2 are the tank's wall, and the sum of strip and side alternates the
        // colours. The count of sides must stay even, or two squares of one colour would meet
        // where the ring closes.
        p.NearShape.Paint(Hues.Steel).Lattice(Vector3.Down, Vector3.Up * 15, 7, 4.6f, 3, 0.4f).Paint(other)
            .Lathe(new(0, 14, 0), [new(0, 0), new(4.2f, 1.4f), new(4.2f, 3.8f), new(4.2f, 6.2f), new(0, 8)], 10,
                paint: face => face.Along is 1 or 2 && (face.Along + face.Around) % 2 == 0 ? Color.Hex(rgb) : null);
        // The far tank has a single wall strip, so the chequers become upright stripes. Its 6
        // sides are even for the same reason.
        p.FarShape.Paint(Hues.Steel).Lattice(Vector3.Down, Vector3.Up * 15, 7, 4.6f, 1, 0.4f).Paint(other)
            .Lathe(new(0, 14, 0), [new(0, 0), new(4.2f, 1.4f), new(4.2f, 6.2f), new(0, 8)], 6,
                paint: face => face.Along == 1 && face.Around % 2 == 0 ? Color.Hex(rgb) : null);
        return p.Solid(new(0, 7, 0), new(5, 14, 5)).Solid(new(0, 18, 0), new(7.4f, 7, 7.4f));
    }

    /// <summary>A hut and a raised barrier beside a way that runs along z.</summary>
    public static Prop Gate()
    {
        var p = new Prop { Footprint = new(20, 5) };
        Boats.Cabin(p.Detail, new(8, -0.2f, 0), new(3.2f, 3, 3.6f), Hues.Olive);
        // The pole climbs from y 1 at x 5.5 to 4.15 at x -2.9. Its 7 strips start and end in red.
        p.Detail.Paint(Hues.White)
            .Tube([.. Enumerable.Range(0, 8).Select(i => new Vector3(5.5f - i * 1.2f, 1 + i * 0.45f, 0))], 0.16f, 4,
                paint: face => face.Along % 2 == 0 ? Color.Hex(Hues.Red) : null)
            .Paint(Hues.Concrete).Mirrored(() => p.Detail.TaperedBox(new(5.6f, 0.4f, 0), new(1, 1.6f, 1), new(0.6f)));
        // The hut alone gets a solid, so the way stays open to collisions.
        return p.Solid(new(8, 1.4f, 0), new(3.2f, 2.8f, 3.6f));
    }

    /// <summary>A horseshoe of sandbags, open to the back.</summary>
    public static Prop Sandbags(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(6, 6) };
        // The lower layer has 7 bags from -96 to 96 degrees, the upper 6 from -80 to 80, each over
        // a joint below. The 2f matters, as whole-number division would lose that half step.
        // Layers rise by 0.55 but bags are 0.65 high, so they sink into each other.
        for (int layer = 0; layer < 2; layer++)
            for (int bag = -3; bag <= 3 - layer; bag++)
                using (p.At(Vector3.Zero, (bag + layer / 2f) * 32))
                    p.Detail.Paint(dice.Shade(Hues.Khaki, 0.1f))
                        .TaperedBox(new(0, 0.2f + layer * 0.55f, 2.6f), new(1.5f, 0.65f, 0.9f), new(1.25f, 0.6f));
        return p;
    }

    /// <summary>Three crossed girders that stop a tank.</summary>
    public static Prop TankTrap()
    {
        var p = new Prop { Footprint = new(2, 2) };
        // One slanting girder is repeated three times about the upright axis, and the copies cross
        // near the middle.
        p.Detail.Paint(Hues.Rust).Around(3, () => p.Detail.Rod(new(0, -0.2f, 1.2f), new(0.1f, 1.8f, -1), 0.28f));
        return p;
    }

    /// <summary>A ringed board for gunnery.</summary>
    public static Prop Target()
    {
        var p = new Prop { Footprint = new(4, 1) };
        // Strip 0 is the rim, and strips 1 to 3 are red, white and red rings towards the centre.
        // The posts stand at z -0.3, behind the board.
        p.Detail.Paint(Hues.Timber).Mirrored(() => p.Detail.Rod(new(1.2f, -0.5f, -0.3f), new(1.2f, 3, -0.3f), 0.25f))
            .Lathe(new(0, 3, 0), [new(2, -0.15f), new(2, 0), new(1.4f, 0.01f), new(0.7f, 0.02f), new(0, 0.03f)], 12, Vector3.Forward,
                face => Color.Hex(face.Along % 2 == 1 ? Hues.Red : Hues.White));
        return p;
    }
}
