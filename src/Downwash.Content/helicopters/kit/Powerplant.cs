namespace Downwash.Content;

/// <summary>Cowlings, engines, intakes and exhausts. Those named in the plural are given on the right and drawn on both sides.</summary>
static class Powerplant
{
    extension(Airframe a)
    {
        public Fuselage Cowling(params Former[] formers)
        {
            var cowling = new Fuselage(formers);
            cowling.AddTo(a.Panels, 16);
            return cowling;
        }

        /// <summary>Turbines in pods of their own, running aft from their intakes.</summary>
        public void Engines(Vector3 intake, float length, float radius, Color color, Color lipColor, float splay = 0.12f)
        {
            var m = a.Trim;
            Vector2[] profile = [new(0.68f, 0.5f), new(0.72f, 0.04f), new(0.8f, 0), new(0.9f, 0.1f), new(0.97f, 0.5f)];
            Vector2[] pod = [.. profile.Select(p => p * radius), new(radius, length * 0.4f), new(radius * 0.95f, length * 0.75f),
                new(radius * 0.7f, length)];
            m.Smooth().Mirrored(() => m
                .Paint(Finish.Soot).Lathe(intake, pod, 14, -Vector3.UnitZ, face => face.Along switch
                {
                    0 => null,
                    < 4 => lipColor,
                    _ => color,
                })
                .Paint(Finish.Chrome)
                .Ellipsoid(intake - new Vector3(0, 0, radius * 0.45f), new Vector3(0.3f, 0.3f, 0.55f) * radius, 8));
            var nozzle = intake - new Vector3(0, 0, length - 0.1f);
            a.Exhausts(nozzle, nozzle + new Vector3(splay, 0.03f, -0.42f), radius * 0.66f);
        }

        public void Exhausts(Vector3 from, Vector3 to, float radius) => a.Trim.Mirrored(() => a.Exhaust(from, to, radius));

        public void Exhaust(Vector3 from, Vector3 to, float radius)
        {
            float length = Vector3.Distance(from, to);
            Vector2[] pipe = [new(radius * 0.9f, 0), new(radius, length * 0.7f), new(radius * 1.06f, length),
                new(radius * 0.86f, length),
                new(radius * 0.8f, length * 0.75f)];
            a.Trim.Smooth(50).Paint(Finish.Soot).Lathe(from, pipe, 8, to - from, face => face.Along switch
            {
                0 => Finish.Scorched,
                1 or 2 => Finish.Steel,
                _ => null,
            });
        }

        /// <summary>Air scoops that open forwards and sink into the cowling behind.</summary>
        public void Intakes(Vector3 mouth, float width, float height, Color color)
        {
            var m = a.Trim;
            m.Smooth().Mirrored(() =>
            {
                using (m.At(mouth, yaw: 9))
                {
                    m.Paint(Finish.Soot).Loft([Ring(-0.06f, 0.72f), Ring(0, 0.8f), Ring(-0.03f, 1), Ring(-0.35f, 1), Ring(-0.9f, 0.3f)],
                        face => face.Along > 0 ? color : null);
                }
            });

            Vector3[] Ring(float z, float scale) => Section.Oval(z, 0, width * scale, height * scale, 8, 3);
        }

        /// <summary>A slatted vent that lies along the top of a body, between two places on it.</summary>
        public void Grille(Fuselage body, float fromZ, float toZ, float width)
        {
            const int Slats = 5;
            var lift = new Vector3(0, 0.004f, 0);
            Vector3 from = body.Spine(fromZ) + lift, to = body.Spine(toZ) + lift;
            a.Trim.Paint(Finish.Rubber).Beam(from, to, width, 0.05f).Paint(Finish.Steel);
            for (int i = 0; i < Slats; i++)
                a.Trim.Box(Vector3.Lerp(from, to, (i + 0.5f) / Slats) + new Vector3(0, 0.022f, 0), new(width * 0.88f, 0.02f, 0.03f));
        }

        /// <summary>The cover of the shaft that runs along the top of the boom to the tail rotor.</summary>
        public void DriveShaft(float fromZ, float toZ) =>
            a.Panels.Smooth().Tube([.. Enumerable.Range(0, 7).Select(i => a.Hull.Spine(Maths.Lerp(fromZ, toZ, i / 6f)))], 0.055f, 8);

        /// <summary>The fairing on the fin that carries an open tail rotor.</summary>
        public void TailGearbox()
        {
            var hub = a.SecondRotor.Hub;
            a.Fin.Smooth().Ellipsoid(hub with { X = 0 }, new(0.1f, 0.11f, 0.22f), 8).Cone(hub with { X = 0 }, hub, 0.08f, 0.04f, 6);
        }

        /// <summary>The duct round a tail rotor that turns inside the fin.</summary>
        public void TailDuct()
        {
            var (hub, r) = (a.SecondRotor.Hub, a.SecondRotor.Radius + 0.02f);
            Vector2[] ring = [new(r + 0.04f, -0.12f), new(r, -0.07f), new(r, 0.07f), new(r + 0.04f, 0.12f), new(r + 0.14f, 0.1f),
                new(r + 0.22f, 0), new(r + 0.14f, -0.1f), new(r + 0.04f, -0.12f)];
            a.Fin.Smooth().Lathe(hub, ring, 24, Vector3.UnitX, face => face.Along == 1 ? Finish.Graphite : null, caps: false)
                .Paint(Finish.Graphite).Beam(hub + new Vector3(0.05f, 0, r), hub + new Vector3(0.05f, 0, 0), 0.04f).Paint(Color.White);
        }
    }
}
