/*
 * Draws the cabin's contents into an airframe's shared Trim and Lamps builders, in metres with the
 * nose along +z. FlightDeck is the whole set: it places the seats and the pilot, then sets a panel
 * ahead of them, all measured from one seat point. Pilot also records a head position in
 * PilotHeads, and HelicopterMeshes reads the first entry, so a design has to seat a pilot before
 * its meshes are built.
 */
namespace Downwash.Content;

/// <summary>What shows through the glass: seats, instruments and the pilot.</summary>
static class Cockpit
{
    static readonly Color Upholstery = Color.Hex(0x23272E), Overalls = Color.Hex(0xF07A22), Face = Color.Hex(0xE9B48C);
    static readonly Color Helmet = Color.Hex(0xF2F2EE), Visor = Color.Hex(0x1E2A3A);

    extension(Airframe a)
    {
        /// <summary>Two seats abreast behind an instrument panel. <paramref name="seat"/> is the pilot's, on the right.</summary>
        public void FlightDeck(Vector3 seat)
        {
            a.Seats(seat);
            a.Pilot(seat);
            // The panel's width follows the seat's offset: a seat at x 0.3 gives a panel 0.57
            // wide.
            var panel = new Vector3(0, seat.Y + 0.27f, seat.Z + 0.72f);
            a.Trim.Paint(Finish.Rubber).Box(panel, new(seat.X * 1.9f, 0.24f, 0.2f))
                .Box(panel - new Vector3(0, 0.22f, 0.06f), new(0.18f, 0.3f, 0.2f));
            // The screens face aft at 0.105 behind the panel's middle, 5 mm clear of its rear face
            // at 0.1, so the two surfaces don't coincide.
            a.Lamps.Paint(Color.Hex(0x6FE3C8))
                .Mirrored(() => a.Lamps.Panel(panel + new Vector3(seat.X * 0.4f, 0.01f, -0.105f), -Vector3.UnitZ, seat.X * 0.55f,
                    0.11f));
        }

        public void Seats(Vector3 seat) => a.Trim.Paint(Upholstery).Mirrored(() => a.Trim
            .Box(seat + new Vector3(0, -0.05f, 0.1f), new(0.38f, 0.1f, 0.42f))
            .TaperedBox(seat + new Vector3(0, 0.3f, -0.15f), new(0.38f, 0.66f, 0.1f), new(0.28f, 0.07f), new(0, -0.1f)));

        /// <summary>A pilot in overalls, in a helmet with a smoked visor down over the eyes and a boom microphone.</summary>
        public void Pilot(Vector3 seat)
        {
            var m = a.Trim;
            // Added in airframe coordinates, because the list does not pass through the builder's
            // offset set below.
            a.PilotHeads.Add(seat + Head);
            // Holds until the method returns, so every shape below is measured from the seat.
            using var seated = m.At(seat);
            // Each Paint colours the shapes after it. The helmet's stripe is an ellipsoid only 4
            // mm taller than the helmet but far narrower, so it shows just as a band over the
            // crown.
            m.Smooth().Paint(Overalls).Ellipsoid(new(0, 0.29f, -0.02f), new(0.17f, 0.29f, 0.12f), 8)
                .Mirrored(() => m
                    .Tube([new(0.16f, 0.46f, -0.03f), new(0.19f, 0.25f, 0.08f), new(0.05f, 0.27f, 0.32f)], 0.048f, 5)
                    .Tube([new(0.08f, 0.06f, 0), new(0.1f, 0.13f, 0.36f), new(0.08f, -0.08f, 0.55f)], 0.065f, 5))
                .Paint(Face).Cylinder(new(0, 0.5f, -0.01f), new(0, 0.6f, 0), 0.05f, 6, caps: false)
                .Ellipsoid(Head + new Vector3(0, -0.05f, 0.05f), new(0.088f, 0.104f, 0.09f), 6)
                .Ellipsoid(Head + new Vector3(0, -0.04f, 0.14f), new(0.017f, 0.026f, 0.022f), 4)
                .Paint(Helmet).Ellipsoid(Head + new Vector3(0, 0.035f, -0.025f), new(0.128f, 0.132f, 0.14f), 8)
                .Ellipsoid(Head + new Vector3(0, 0.15f, 0.02f), new(0.05f, 0.03f, 0.11f), 6)
                .Paint(Overalls).Ellipsoid(Head + new Vector3(0, 0.035f, -0.03f), new(0.035f, 0.136f, 0.142f), 6)
                .Paint(Visor).Ellipsoid(Head + new Vector3(0, 0.012f, 0.075f), new(0.11f, 0.046f, 0.085f), 8)
                .Paint(Finish.Rubber).Mirrored(() => m.Ellipsoid(Head + new Vector3(0.12f, -0.02f, -0.01f), new(0.03f, 0.06f, 0.06f), 4))
                .Tube([Head + new Vector3(0.13f, -0.04f, 0.02f), Head + new Vector3(0.1f, -0.1f, 0.1f), Head + new Vector3(0.03f, -0.1f, 0.14f)],
                    0.009f, 3)
                .Ellipsoid(Head + new Vector3(0.025f, -0.1f, 0.145f), new(0.018f), 4)
                .Paint(Finish.Soot).Cylinder(new(0, 0, 0.36f), new(0, 0.3f, 0.33f), 0.018f, 4);
        }
    }

    /// <summary>The middle of the pilot's head, from the seat.</summary>
    static readonly Vector3 Head = new(0, 0.66f, 0);
}
