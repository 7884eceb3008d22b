namespace Downwash.Content;

/// <summary>What shows through the glass: seats, instruments and the pilot.</summary>
static class Cockpit
{
    static readonly Color Upholstery = Color.Hex(0x23272E), Overalls = Color.Hex(0xF07A22), Face = Color.Hex(0xE9B48C);

    extension(Airframe a)
    {
        /// <summary>Two seats abreast behind an instrument panel. <paramref name="seat"/> is the pilot's, on the right.</summary>
        public void FlightDeck(Vector3 seat)
        {
            a.Seats(seat);
            a.Pilot(seat);
            var panel = new Vector3(0, seat.Y + 0.27f, seat.Z + 0.72f);
            a.Trim.Paint(Finish.Rubber).Box(panel, new(seat.X * 1.9f, 0.24f, 0.2f))
                .Box(panel - new Vector3(0, 0.22f, 0.06f), new(0.18f, 0.3f, 0.2f));
            a.Lamps.Paint(Color.Hex(0x6FE3C8))
                .Mirrored(() => a.Lamps.Panel(panel + new Vector3(seat.X * 0.4f, 0.01f, -0.105f), -Vector3.UnitZ, seat.X * 0.55f,
                    0.11f));
        }

        public void Seats(Vector3 seat) => a.Trim.Paint(Upholstery).Mirrored(() => a.Trim
            .Box(seat + new Vector3(0, -0.05f, 0.1f), new(0.38f, 0.1f, 0.42f))
            .TaperedBox(seat + new Vector3(0, 0.3f, -0.15f), new(0.38f, 0.66f, 0.1f), new(0.28f, 0.07f), new(0, -0.1f)));

        public void Pilot(Vector3 seat)
        {
            var m = a.Trim;
            using var seated = m.At(seat);
            m.Smooth().Paint(Overalls).Ellipsoid(new(0, 0.29f, -0.02f), new(0.17f, 0.29f, 0.12f), 8)
                .Mirrored(() => m
                    .Tube([new(0.16f, 0.46f, -0.03f), new(0.19f, 0.25f, 0.08f), new(0.05f, 0.27f, 0.32f)], 0.048f, 5)
                    .Tube([new(0.08f, 0.06f, 0), new(0.1f, 0.13f, 0.36f), new(0.08f, -0.08f, 0.55f)], 0.065f, 5))
                .Paint(Finish.White).Sphere(new(0, 0.68f, -0.02f), 0.13f, 10)
                .Paint(Face).Sphere(new(0, 0.645f, 0.035f), 0.092f, 6)
                .Paint(Finish.Soot).Ellipsoid(new(0, 0.695f, 0.05f), new(0.105f, 0.05f, 0.085f), 6)
                .Cylinder(new(0, 0, 0.36f), new(0, 0.3f, 0.33f), 0.018f, 4);
        }
    }
}
