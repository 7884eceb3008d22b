namespace Downwash.Content;

/// <summary>One rib of a wing, a fin or a blade: its leading edge, and its length aft from there.</summary>
readonly record struct Rib(float X, float Y, float Z, float Chord);

/// <summary>Wings, fins and blades.</summary>
static class Aerofoils
{
    /// <summary>Half the thickness (as a share of the greatest) along the chord.</summary>
    static readonly Vector2[] Profile = [new(0, 0), new(0.06f, 0.3f), new(0.3f, 0.5f), new(0.65f, 0.34f), new(1, 0.04f)];

    extension(MeshBuilder m)
    {
        /// <summary>A surface through ribs; <paramref name="thickness"/> is a share of each one's chord.</summary>
        public MeshBuilder Aerofoil(float thickness, Rib[] ribs, Func<LoftFace, Color?>? paint = null)
        {
            var across = new Vector3(ribs[0].Y - ribs[^1].Y, ribs[^1].X - ribs[0].X, 0).Normalized * thickness;
            Vector2[] outline = [.. Profile, .. Profile[1..].Reverse().Select(p => new Vector2(p.X, -p.Y))];
            return m.Smooth().Loft(Array.ConvertAll(ribs, rib => Array.ConvertAll(outline,
                p => new Vector3(rib.X, rib.Y, rib.Z - p.X * rib.Chord) + across * p.Y * rib.Chord)), paint);
        }

        /// <summary>A fin on the centre line through (y, leading z, chord), its last rib rounded off.</summary>
        public MeshBuilder Upright(float thickness, params (float Y, float Z, float Chord)[] ribs)
        {
            var last = ribs[^1];
            var tip = new Rib(0, last.Y + Maths.Sign(last.Y - ribs[0].Y) * 0.05f, last.Z - last.Chord * 0.3f, last.Chord * 0.62f);
            return m.Aerofoil(thickness, [.. ribs.Select(rib => new Rib(0, rib.Y, rib.Z, rib.Chord)), tip]);
        }

        /// <summary>A pair of wings from a root on the centre line to a tip on the right, whose outer end has another colour.</summary>
        public MeshBuilder Wings(Rib root, Rib tip, Color color, Color tipColor, float thickness = 0.13f)
        {
            const float TipStart = 0.74f;
            var change = new Rib(Maths.Lerp(root.X, tip.X, TipStart), Maths.Lerp(root.Y, tip.Y, TipStart),
                Maths.Lerp(root.Z, tip.Z, TipStart), Maths.Lerp(root.Chord, tip.Chord, TipStart));
            var end = new Rib(tip.X + 0.04f, tip.Y, tip.Z - tip.Chord * 0.25f, tip.Chord * 0.65f);
            return m.Paint(tipColor)
                .Mirrored(() => m.Aerofoil(thickness, [root, change, tip, end], face => face.Along == 0 ? color : null));
        }

        /// <summary>A swept plate on each end of a stabiliser, reaching up and down from a rib on the right.</summary>
        public MeshBuilder Endplates(Rib middle, float up, float down, Color color, Color tipColor) =>
            m.Paint(color).Mirrored(() => m.Aerofoil(0.11f,
                [Swept(middle, -down, 0.6f), middle, Swept(middle, up * 0.7f, 0.72f), Swept(middle, up, 0.6f)],
                face => face.Along == 2 ? tipColor : null));
    }

    static Rib Swept(Rib rib, float rise, float shrink) => new(rib.X, rib.Y + rise, rib.Z - MathF.Abs(rise) * 0.6f, rib.Chord * shrink);
}
