/*
 * Draws undercarriage and side pods into the airframe's Trim, giving each shape on the right and
 * mirroring it to the left. Skids and Wheels work upwards from GroundY and add their contact
 * points to Feet, whose bounds become the helicopter's footprint. TwinWheel is Wheels with a
 * narrow track, while Pods adds no feet.
 */
namespace Downwash.Content;

/// <summary>Skids and wheels, which stand on <see cref="Airframe.GroundY"/>.</summary>
static class LandingGear
{
    const float SkidRadius = 0.05f;

    extension(Airframe a)
    {
        /// <summary>Two runners on arched cross tubes that meet the belly at <paramref name="bellyY"/>.</summary>
        public void Skids(float halfTrack, float front, float back, Color color, float bellyY = -0.42f)
        {
            // The runner's centre line, one radius above the ground: -0.9 + 0.05 = -0.85, so the
            // tube rests on it.
            const float Y = Airframe.GroundY + SkidRadius;
            var m = a.Trim;
            m.Smooth().Mirrored(() =>
            {
                m.Paint(color).Tube([new(halfTrack, Y, back), new(halfTrack, Y, front), new(halfTrack, Y + 0.03f, front + 0.17f),
                    new(halfTrack, Y + 0.11f, front + 0.32f), new(halfTrack, Y + 0.22f, front + 0.42f)], SkidRadius, 6);
                // Fractions run from front to back: with front 1 and back -1 the cross tubes stand
                // at z 0.72 and -0.68.
                foreach (float z in (ReadOnlySpan<float>)[Maths.Lerp(front, back, 0.14f), Maths.Lerp(front, back, 0.84f)])
                {
                    // Each arch starts on the centre line, so it and its mirror image meet there
                    // as one tube; the open ends are hidden at that joint and inside the runner.
                    Vector3[] arch = [new(0, bellyY, z), new(halfTrack * 0.55f, bellyY - 0.01f, z),
                        new(halfTrack * 0.88f, bellyY - 0.14f, z), new(halfTrack, Y, z)];
                    m.Paint(color).Tube(Section.Rounded(arch, 2), SkidRadius * 0.9f, 6, caps: false)
                        .Paint(Finish.Graphite)
                        .Cylinder(new(halfTrack, Y, z - 0.09f), new(halfTrack, Y, z + 0.09f), SkidRadius * 1.15f, 6);
                }
                m.Paint(Finish.Rubber)
                    .Box(new(halfTrack, Y + SkidRadius, (front + back) / 2), new(0.07f, 0.015f, (front - back) * 0.4f));
            });
            // Two opposite corners are enough, since the footprint is the bounds of these points.
            a.Feet.AddRange(new Vector3(halfTrack, Airframe.GroundY, front), new(-halfTrack, Airframe.GroundY, back));
        }

        /// <summary>A wheel on each side, on a sprung leg from the point <paramref name="mount"/> on the right.</summary>
        public void Wheels(float x, float z, float radius, Vector3 mount)
        {
            var m = a.Trim;
            var axle = new Vector3(x, Airframe.GroundY + radius, z);
            // The leg ends inboard of the wheel, but no farther than the centre line, so it cannot
            // cross into its mirror image.
            var knuckle = axle with { X = MathF.Max(x - radius * 0.6f, 0) };
            m.Smooth().Mirrored(() =>
            {
                // The thinner chrome rod runs the whole way to the knuckle, and shows only below
                // the sleeve that covers the first 55% of it.
                m.Paint(Finish.Graphite).Cylinder(mount, Vector3.Lerp(mount, knuckle, 0.55f), 0.06f, 8)
                    .Cylinder(knuckle, axle, 0.045f, 6)
                    .Paint(Finish.Chrome).Cylinder(mount, knuckle, 0.038f, 6);
                // Pairs of distance from the axle and position along it, in wheel radii. The tyre
                // is open inside 0.5, which the hub, 0.56 in radius, fills.
                Vector2[] tyre = [new(0.5f, -0.3f), new(0.8f, -0.4f), new(1, -0.22f), new(1, 0.22f), new(0.8f, 0.4f), new(0.5f, 0.3f)];
                m.Paint(Finish.Rubber).Lathe(axle, Array.ConvertAll(tyre, p => p * radius), 14, Vector3.UnitX, caps: false)
                    .Paint(Finish.Chrome).Ellipsoid(axle, new Vector3(0.38f, 0.56f, 0.56f) * radius, 8);
            });
            a.Feet.AddRange(new Vector3(x, Airframe.GroundY, z), new(-x, Airframe.GroundY, z));
        }

        /// <summary>Two small wheels side by side on one leg under the centre line.</summary>
        public void TwinWheel(float z, float radius, float mountY) => a.Wheels(radius * 0.62f, z, radius, new(0, mountY, z + 0.08f));

        /// <summary>A streamlined pod on each side, centred on a point on the right: a sponson, a float, a tank.</summary>
        public void Pods(Vector3 centre, Vector3 size, Color color, Color? noseColor = null, float squareness = 2.4f)
        {
            // The nose is limited by length and width, which keeps the formers in order from front
            // to back. A pod 2 long and 0.5 wide has a nose of 0.55, so they stand at z 1, 0.45,
            // -0.23 and -1.
            float z = size.Z / 2, y = size.Y / 2, nose = MathF.Min(size.Z * 0.3f, size.X * 1.1f);
            var pod = new Fuselage(Former.Tip(z, 0), new(z - nose, y, -y, size.X, squareness, 0),
                new(nose * 1.4f - z, y, -y, size.X, squareness, 0), Former.Tip(-z, y * 0.25f));
            a.Trim.Paint(color).Mirrored(() =>
            {
                using (a.Trim.At(centre))
                    pod.AddTo(a.Trim, 12, face => face.Along < 4 ? noseColor : null);
            });
        }
    }
}
