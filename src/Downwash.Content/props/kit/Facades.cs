namespace Downwash.Content;

/// <summary>
/// How a building's windows look. With <c>Shutters</c>, the surround is a pair of them instead of a frame. Surrounds are for
/// nearer views only: from further off, the pane alone shows.
/// </summary>
public sealed record WindowStyle(uint Surround, float Width = 1, float Height = 1.3f, bool Shutters = false, float Spacing = 3);

/// <summary>Walls, and what hangs on them. Things that hang are drawn on a wall that lies in the plane z = 0 and faces +z.</summary>
public static class Facades
{
    /// <summary>Metres between layers on a wall: enough that they do not flicker at the object distance.</summary>
    public const float Layer = 0.06f;

    const float LitShare = 0.55f;
    const float FootShade = 0.8f;

    extension(Prop p)
    {
        /// <summary>Four solid walls, shaded towards their foot. The first ones of a prop give it its footprint.</summary>
        public Prop Walls(float width, float depth, float height, Color color, float y = 0)
        {
            if (p.Footprint == default)
                p.Footprint = new(width, depth, Color.Hex(Hues.Stone));
            var foot = color.Scaled(y > 0 ? 0.95f : FootShade);
            p.EachWall(width, depth, (length, _) =>
            {
                var m = p.Shape;
                int first = m.AddVertex(new(length / 2, y, 0), Vector3.Forward, foot);
                m.AddVertex(new(length / 2, y + height, 0), Vector3.Forward, color);
                m.AddVertex(new(-length / 2, y + height, 0), Vector3.Forward, color);
                m.AddVertex(new(-length / 2, y, 0), Vector3.Forward, foot);
                m.AddTriangle(first, first + 1, first + 2);
                m.AddTriangle(first, first + 2, first + 3);
            });
            // The top stays below a flat roof's deck, so that skids meet only the deck.
            return p.Solid(new(0, y + height / 2 - 0.2f, 0), new(width, height - 0.4f, depth));
        }

        /// <summary>Draws on the front (0), right, back and left wall in turn, given each one's length and number.</summary>
        public Prop EachWall(float width, float depth, Action<float, int> draw)
        {
            for (int side = 0; side < 4; side++)
                using (p.At(Vector3.Zero, yaw: 90 * side))
                using (p.Front(side % 2 == 0 ? depth : width))
                    draw(side % 2 == 0 ? width : depth, side);
            return p;
        }

        /// <summary>Moves the drawing space onto the front wall of a building of this depth.</summary>
        public Prop.Scope Front(float depth) => p.At(new(0, 0, depth / 2));

        /// <summary>A row of windows round the building; a <paramref name="door"/> colour puts a door in the front row.</summary>
        public Prop Storey(float width, float depth, float y, WindowStyle style, Dice dice, uint? door = null) =>
            p.EachWall(width, depth, (length, side) => p.WindowRow(length, y, style, dice, side == 0 ? door : null));

        /// <summary>
        /// Windows for every storey, and a front door; without one, the ground floor's front is left for a shop. A house in a row
        /// has side windows on its top storey only.
        /// </summary>
        public Prop Storeys(float width, float depth, int storeys, WindowStyle style, Dice dice, uint? door, bool inRow = false) =>
            p.EachWall(width, depth, (length, side) =>
            {
                for (int storey = inRow && side % 2 == 1 ? storeys - 1 : 0; storey < storeys; storey++)
                {
                    bool isEntrance = side == 0 && storey == 0;
                    if (!isEntrance || door is not null)
                        p.WindowRow(length, 1.7f + storey * Houses.StoreyHeight, style, dice, isEntrance ? door : null);
                }
            });

        public Prop WindowRow(float length, float y, WindowStyle style, Dice dice, uint? door = null)
        {
            int count = Math.Max(1, (int)(length / style.Spacing));
            for (int i = 0; i < count; i++)
            {
                float x = length * ((i + 0.5f) / count - 0.5f);
                if (door is { } rgb && i == count / 2)
                    p.Door(x, rgb);
                else
                    p.Window(x, y, style, dice.Chance(LitShare));
            }
            return p;
        }

        public Prop Window(float x, float y, WindowStyle style, bool lit = true)
        {
            var (width, height) = (style.Width, style.Height);
            (lit ? p.Lights : p.Detail).Paint(Hues.Glass).Panel(new(x, y, 2 * Layer), Vector3.Forward, width, height);
            var surround = style.Shutters ? new Vector2(width * 1.9f, height) : new(width + 0.3f, height + 0.3f);
            p.NearClutter.Paint(style.Surround).Panel(new(x, y, Layer), Vector3.Forward, surround.X, surround.Y);
            return p;
        }

        public Prop Door(float x, uint rgb, float width = 1.2f, float height = 2.2f) =>
            p.Plate(Hues.White, x, height / 2 + 0.08f, width + 0.3f, height + 0.16f)
                .Plate(rgb, x, height / 2, width, height, layer: 2);

        /// <summary>A flat patch of colour on the wall.</summary>
        public Prop Plate(uint rgb, float x, float y, float width, float height, int layer = 1)
        {
            p.Detail.Paint(rgb).Panel(new(x, y, layer * Layer), Vector3.Forward, width, height);
            return p;
        }

        /// <summary>A round-headed opening whose sill is at <paramref name="y"/>.</summary>
        public Prop Archway(uint rgb, float x, float y, float width, float height, bool lit = false)
        {
            var head = Enumerable.Range(0, 5).Select(i =>
                new Vector3(x + float.CosPi(i / 4f) * width / 2, y + height + (float.SinPi(i / 4f) - 1) * width / 2, 2 * Layer));
            (lit ? p.Lights : p.Detail)
                .Paint(rgb).Polygon([new(x - width / 2, y, 2 * Layer), new(x + width / 2, y, 2 * Layer), .. head]);
            return p;
        }

        /// <summary>A striped sunblind that slopes away from the wall.</summary>
        public Prop Awning(float width, float y, float reach, uint rgb)
        {
            int stripes = (int)(width / 1.8f) * 2 + 1;
            Vector3[] wall = Row(y, 0), edge = Row(y - reach * 0.35f, reach), hem = Row(y - reach * 0.35f - 0.3f, reach);
            p.Detail.Paint(Hues.White).Surface([wall, edge], Stripe);
            p.Clutter.Paint(Hues.White).Surface([edge, hem], Stripe).Paint(rgb).Quad(wall[0], wall[^1], edge[^1], edge[0]);
            return p;

            Color? Stripe(LoftFace face) => face.Around % 2 == 0 ? Color.Hex(rgb) : null;

            Vector3[] Row(float height, float z) =>
                [.. Enumerable.Range(0, stripes + 1).Select(i => new Vector3(width * ((float)i / stripes - 0.5f), height, z))];
        }

        /// <summary>A boarded balcony with flower boxes.</summary>
        public Prop Balcony(float width, float y, Color wood, uint flowers)
        {
            p.Detail.Paint(wood).Box(new(0, y + 0.4f, 0.65f), new(width, 1, 1.3f));
            for (float x = 1 - width / 2; x < width / 2 - 0.7f; x += 1.9f)
                p.Clutter.Paint(flowers).TaperedBox(new(x, y + 0.95f, 1.35f), new(1.3f, 0.35f, 0.45f), new(1, 0.2f));
            return p;
        }
    }
}
