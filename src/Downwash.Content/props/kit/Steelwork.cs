namespace Downwash.Content;

/// <summary>Masts, girders, rails, wheels and lamps.</summary>
public static class Steelwork
{
    extension(MeshBuilder m)
    {
        /// <summary>The cheapest thing that reads as a pole, a wire or a strut.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float thickness)
        {
            float creaseAngle = m.CreaseAngle;
            return m.Smooth(180).Cylinder(from, to, thickness * 0.6f, sides: 3, caps: false).Smooth(creaseAngle);
        }

        /// <summary>A wheel that never turns, on an axle along x, with its hub showing on the +x side.</summary>
        public MeshBuilder Wheel(Vector3 centre, float radius, float width, uint hub = Hues.Steel) =>
            m.Paint(Hues.Charcoal).Lathe(centre, [new(radius, -width / 2), new(radius, width / 2)], 8, Vector3.Right)
                .Paint(hub).Disc(centre + Vector3.Right * (width / 2 + 0.03f), Vector3.Right, radius * 0.55f, 8);

        /// <summary>A square girder of four chords and zigzag braces: with no bays, of chords alone.</summary>
        public MeshBuilder Lattice(Vector3 from, Vector3 to, float fromWidth, float toWidth, int bays, float thickness)
        {
            var start = Section.Circle(from, to - from, fromWidth * MathF.Sqrt(0.5f), 4);
            var end = Section.Circle(to, to - from, toWidth * MathF.Sqrt(0.5f), 4);
            for (int chord = 0; chord < 4; chord++)
            {
                m.Rod(start[chord], end[chord], thickness);
                for (int bay = 0; bay < bays; bay++)
                    m.Rod(Node(chord + bay % 2, bay), Node(chord + 1 - bay % 2, bay + 1), thickness * 0.6f);
            }
            return m;

            Vector3 Node(int chord, int bay) => Vector3.Lerp(start[chord % 4], end[chord % 4], (float)bay / bays);
        }

        /// <summary>A handrail on posts along a path of floor points.</summary>
        public MeshBuilder Railing(IReadOnlyList<Vector3> path, bool closed = false, float height = 1.05f)
        {
            var up = Vector3.Up * height;
            for (int i = 0; i < path.Count - (closed ? 0 : 1); i++)
            {
                Vector3 from = path[i], to = path[(i + 1) % path.Count];
                m.Rod(from + up, to + up, 0.09f).Rod(from + up / 2, to + up / 2, 0.06f);
                int posts = (int)MathF.Ceiling(Vector3.Distance(from, to) / 2.5f);
                for (int post = 0; post <= posts; post++)
                {
                    var foot = Vector3.Lerp(from, to, (float)post / posts);
                    m.Rod(foot, foot + up, 0.08f);
                }
            }
            return m;
        }
    }

    extension(Prop p)
    {
        /// <summary>A solid box that is part of the outline.</summary>
        public Prop Block(uint rgb, Vector3 centre, Vector3 size, float bevel = 0)
        {
            p.Shape.Paint(rgb).Box(centre, size, bevel);
            return p.Solid(centre, size);
        }

        /// <summary>A solid bar that is part of the outline.</summary>
        public Prop Girder(uint rgb, Vector3 from, Vector3 to, float width, float? height = null)
        {
            p.Shape.Paint(rgb).Beam(from, to, width, height);
            return p.SolidBeam(from, to, width, height);
        }

        /// <summary>A landable box that is part of the outline.</summary>
        public Prop Slab(uint rgb, Vector3 centre, Vector3 size)
        {
            p.Shape.Paint(rgb).Box(centre, size);
            return p.Deck(centre, size);
        }

        public Prop Bulb(Vector3 centre, float radius, uint rgb = Hues.Lamplight)
        {
            p.Lights.Paint(rgb).Sphere(centre, radius, 4);
            return p;
        }

        /// <summary>The patch of ground that a lamp lights at night.</summary>
        public Prop LightPool(Vector3 centre, float radius)
        {
            const int Sides = 10;
            const float Lift = 0.3f;
            var (m, light) = (p.LightPools, Color.Hex(0xFFC070));
            int middle = m.AddVertex(centre + Vector3.Up * Lift, Vector3.Up, light.WithAlpha(0.45f));
            foreach (var point in Section.Circle(centre + Vector3.Up * Lift, Vector3.Up, radius, Sides))
                m.AddVertex(point, Vector3.Up, light.WithAlpha(0));
            for (int i = 0; i < Sides; i++)
                m.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
            return p;
        }

        /// <summary>The ring and letter of a helipad, painted on a level surface.</summary>
        public Prop HelipadMarking(Vector3 centre, float radius, uint rgb = Hues.White)
        {
            var m = p.Detail;
            using (m.At(centre + Vector3.Up * Facades.Layer, scale: radius))
                m.Paint(rgb).Ring(Vector3.Zero, Vector3.Up, 0.88f, 1).Panel(Vector3.Zero, Vector3.Up, 0.44f, 0.16f)
                    .Mirrored(() => m.Panel(new(0.3f, 0, 0), Vector3.Up, 0.16f, 1));
            return p;
        }
    }
}
