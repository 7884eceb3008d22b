/*
 * Models the gear around waiting people as one ready mesh per kind of person, built once when the
 * class is first used. Each mesh chains the small builders below, which add one item at a given
 * place and return the same MeshBuilder. Items that need their own frame open it with At in a
 * using block, so the frame is closed again before the next item in the chain is placed.
 */
namespace Downwash.Content;

/// <summary>What people leave lying where they wait for the helicopter. Each set keeps the middle of its ground free.</summary>
static class Belongings
{
    public static Mesh Hiker { get; } = new MeshBuilder().Rucksack(new(4.1f, 0, 1.6f), Hues.Teal).Campfire(new(0.4f, 0, 4.4f)).Build();

    /// <summary>
    /// The second stack's z of 0.5 leaves the two stacks at different depths, one on either side of
    /// the person.
    /// </summary>
    public static Mesh Miller { get; } = new MeshBuilder().Sacks(new(5.4f, 0, 4.2f)).Sacks(new(-5.6f, 0, 0.5f)).Build();

    public static Mesh Mountaineer { get; } = new MeshBuilder()
        .Tent(new(0.5f, 0, 6.4f), yaw: 200, Hues.Yellow).Rucksack(new(4.2f, 0, 2.6f), Hues.Red).Rope(new(3.8f, 0, 0.6f)).Build();

    public static Mesh Castaway { get; } = new MeshBuilder().Lifebelt(new(4.2f, 0, 1.2f)).Campfire(new(0.6f, 0, 4.8f)).Sos(new(0, 0, -4.5f)).Build();

    public static Mesh RockClimber { get; } = new MeshBuilder().Rucksack(new(1.4f, 0, 4), Hues.Blue).Rope(new(3.6f, 0, 0.6f)).Build();

    extension(MeshBuilder m)
    {
        /// <summary>A dome tent with its door towards +z.</summary>
        public MeshBuilder Tent(Vector3 place, float yaw, uint cloth)
        {
            var (light, dark) = (Color.Hex(cloth), Color.Hex(cloth).Scaled(0.82f));
            // Turns the dome by half of one of its eight 45-degree sides, so that a flat side and
            // not an edge faces the door.
            using (m.At(place, yaw + 22.5f))
            {
                // The number of sides must stay even, or two panels of the same shade would meet.
                m.Flat().Lathe(Vector3.Zero, [new(1.6f, 0), new(1.45f, 0.65f), new(0.9f, 1.25f), new(0, 1.5f)], 8,
                    paint: face => face.Around % 2 == 0 ? light : dark);
            }
            using (m.At(place, yaw))
            {
                // The porch runs out to 1.8, past the dome's foot at 1.6. The dark opening ends at
                // 1.82, just in front of the porch, so that the two faces don't flicker.
                m.Paint(Hues.Slate).ExtrudeZ([new(-0.7f, 0), new(-0.45f, 0.8f), new(0, 1.1f), new(0.45f, 0.8f), new(0.7f, 0)], 0.6f, 1.8f)
                    .Paint(0x16181C).ExtrudeZ([new(-0.45f, 0), new(0, 0.9f), new(0.45f, 0)], 1.7f, 1.82f);
            }
            return m;
        }

        private MeshBuilder Rucksack(Vector3 place, uint cloth)
        {
            using (m.At(place, yaw: 150))
            {
                // The body stands on the ground and reaches 0.66; the pocket and the roll on top
                // each sink a little into it, so no gap shows.
                return m.Paint(cloth).Box(new(0, 0.33f, 0), new(0.46f, 0.66f, 0.32f), 0.09f)
                    .Paint(Hues.Charcoal).Box(new(0, 0.26f, 0.18f), new(0.3f, 0.26f, 0.12f), 0.04f)
                    .Paint(Hues.Straw).Cylinder(new(-0.3f, 0.74f, 0), new(0.3f, 0.74f, 0), 0.1f, 8);
            }
        }

        private MeshBuilder Rope(Vector3 place)
        {
            // Each coil lies 0.06 higher than the last but is 0.08 thick, so the coils touch, and
            // the small sideways step makes them look loosely dropped.
            for (var turn = 0; turn < 3; turn++)
                m.Paint(turn == 1 ? Hues.Teal : Hues.Pool).Torus(place + new Vector3(0.04f * turn, 0.05f + 0.06f * turn, 0), Vector3.Up, 0.36f, 0.04f, 12, 4);
            return m;
        }

        // The white ring is thinner but sits 0.05 higher, so it shows only as a band on top, 0.02
        // above the red.
        private MeshBuilder Lifebelt(Vector3 place) => m
            .Paint(Hues.Red).Torus(place + Vector3.Up * 0.12f, Vector3.Up, 0.4f, 0.12f, 12)
            .Paint(Hues.White).Torus(place + Vector3.Up * 0.17f, Vector3.Up, 0.4f, 0.09f, 12);

        private MeshBuilder Campfire(Vector3 place)
        {
            // A fixed seed, so the stones are the same at each campfire.
            var dice = new Dice(2);
            using (m.At(place))
            {
                m.Around(8, () => m.Paint(dice.Shade(Hues.Stone)).Lump(new(0, 0.08f, 0.62f), new(0.2f, 0.15f, 0.17f), dice));
                // The logs lean in from 0.4 out and meet 0.4 above the middle.
                return m.Paint(Hues.DarkTimber).Around(5, () => m.Cylinder(new(0.05f, 0, 0.4f), new(0, 0.4f, 0), 0.05f, 5));
            }
        }

        private MeshBuilder Sacks(Vector3 place)
        {
            // Seeded by the whole part of x, so the miller's stacks at 5.4 and -5.6 use seeds 5
            // and -5 and differ. Stacks that share a whole x would look alike.
            var dice = new Dice((int)place.X);
            foreach (var (x, y) in ((float, float)[])[(-0.65f, 0.2f), (0, 0.2f), (0.65f, 0.2f), (-0.3f, 0.55f), (0.35f, 0.55f)])
                m.Paint(dice.Shade(Hues.Cream)).Ellipsoid(place + new Vector3(x, y, dice.Spread(0.1f)), new(0.36f, 0.23f, 0.6f), 8);
            return m;
        }

        /// <summary>Laid out in white driftwood, to be read from -z.</summary>
        private MeshBuilder Sos(Vector3 place)
        {
            Vector2[] s = [new(0.7f, 1.2f), new(-0.7f, 1.1f), new(-0.7f, 0.1f), new(0.7f, -0.1f), new(0.7f, -1.1f), new(-0.7f, -1.2f)];
            // The first corner is repeated at the end to close the letter, because strokes are
            // drawn only between neighbours in the list.
            Vector2[] o = [new(0.7f, 1.15f), new(-0.7f, 1.2f), new(-0.75f, -1.15f), new(0.7f, -1.2f), new(0.7f, 1.15f)];
            foreach (var (x, letter) in ((float, Vector2[])[])[(-2.3f, s), (0, o), (2.3f, s)])
            {
                using (m.At(place + Vector3.Right * x))
                {
                    // Pairs each corner with the next: six corners make the five strokes of an S,
                    // five make the four of an O.
                    foreach (var (from, to) in letter.Zip(letter.Skip(1)))
                        m.Paint(Hues.White).Cylinder(from.AtHeight(0.1f), to.AtHeight(0.1f), 0.14f, 5);
                }
            }
            return m;
        }
    }
}
