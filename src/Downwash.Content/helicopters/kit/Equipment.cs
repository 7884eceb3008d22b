namespace Downwash.Content;

/// <summary>Lamps, aerials and working gear.</summary>
static class Equipment
{
    /// <summary>How far each blue lamp stands from the red one.</summary>
    public const float BlueLampOffset = 0.17f;

    extension(Airframe a)
    {
        public void BeaconLamps(bool withBlue)
        {
            var dome = new Vector3(0.055f, 0.1f, 0.055f);
            a.Trim.Paint(Finish.Graphite).Box(a.Beacon - new Vector3(0, 0.03f, 0), new(withBlue ? 0.48f : 0.13f, 0.1f, 0.14f));
            a.Lamps.Paint(Finish.RedLamp).Ellipsoid(a.Beacon, dome, 6);
            if (withBlue)
                a.Lamps.Paint(Finish.BlueLamp).Mirrored(() => a.Lamps.Ellipsoid(a.Beacon + new Vector3(BlueLampOffset, 0, 0), dome, 6));
        }

        /// <summary>Green on the right and red on the left, at a point given on the right; white at the tail.</summary>
        public void NavigationLights(Vector3 side, Vector3 tail)
        {
            var size = new Vector3(0.045f, 0.04f, 0.08f);
            a.Lamps.Paint(Finish.GreenLamp).Ellipsoid(side, size, 6)
                .Paint(Finish.RedLamp).Ellipsoid(side with { X = -side.X }, size, 6)
                .Paint(Finish.WhiteLamp).Sphere(tail, 0.045f, 6);
        }

        /// <summary>A round lamp in a drum, shining forwards and <paramref name="dip"/> degrees down.</summary>
        public void Headlamp(Vector3 lens, float radius, float dip = 0)
        {
            var facing = Quaternion.FromEuler(dip, 0, 0) * Vector3.Forward;
            a.Trim.Smooth(50).Paint(Finish.Graphite).Cone(lens - facing * radius * 2, lens, radius * 0.9f, radius * 1.2f, 8);
            a.Lamps.Paint(Finish.WhiteLamp).Disc(lens + facing * 0.005f, facing, radius);
        }

        /// <summary>A camera turret hanging from the skin above it.</summary>
        public void SensorBall(Vector3 centre, float radius, Color color) => a.Trim.Smooth()
            .Paint(Finish.Graphite).Cylinder(centre, centre + new Vector3(0, radius * 1.8f, 0), radius * 0.7f)
            .Paint(color).Sphere(centre, radius, 12)
            .Paint(Finish.Soot).Cylinder(centre, centre + new Vector3(0, -0.15f, 1) * radius, radius * 0.48f);

        public void Whip(Vector3 foot, float length) =>
            a.Trim.Paint(Finish.Graphite).Cone(foot, foot + new Vector3(0, length, -0.45f * MathF.Abs(length)), 0.018f, 0.008f, 4);

        public void BladeAerial(Vector3 foot, Color color) =>
            a.Trim.Paint(color).Upright(0.18f, (foot.Y - 0.03f, foot.Z, 0.2f), (foot.Y + 0.2f, foot.Z - 0.13f, 0.1f));

        /// <summary>The sprung bar that keeps the tail off the ground.</summary>
        public void TailGuard(Vector3 root) => a.Fin.Smooth().Paint(Finish.Graphite)
            .Tube([root, root + new Vector3(0, -0.16f, -0.25f), root + new Vector3(0, -0.15f, -0.45f)], 0.02f, 5).Paint(Color.White);

        /// <summary>A rescue winch on an arm over the right door.</summary>
        public void Hoist(Vector3 root, Color color)
        {
            var drum = root + new Vector3(0.42f, 0.1f, 0);
            a.Trim.Smooth().Paint(Finish.Steel).Tube([root, root + new Vector3(0.15f, 0.12f, 0), drum], 0.04f)
                .Paint(color).Ellipsoid(drum, new(0.12f, 0.12f, 0.32f))
                .Paint(Finish.Graphite).Cylinder(drum, drum - new Vector3(0, 0.3f, 0), 0.012f, 4)
                .Paint(Finish.Warning).Cone(drum - new Vector3(0, 0.26f, 0), drum - new Vector3(0, 0.36f, 0), 0.05f, 0.025f, 6);
        }

        /// <summary>Bars between a point on the right and another, drawn on both sides.</summary>
        public void Struts(Vector3 from, Vector3 to, Color color, float radius = 0.025f) =>
            a.Trim.Smooth().Paint(color).Mirrored(() => a.Trim.Cylinder(from, to, radius, 6));
    }
}
