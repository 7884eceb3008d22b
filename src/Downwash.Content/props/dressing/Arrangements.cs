namespace Downwash.Content;

/// <summary>Ways to set out many props at once. Each leaves out those for which there is no room.</summary>
public static class Arrangements
{
    extension(Dressing dressing)
    {
        /// <summary>
        /// A row on the right of a route (reverse it for the left), each prop facing it with its front <paramref name="setback"/>
        /// metres from the line. <paramref name="make"/> is given a seed.
        /// </summary>
        public void Line(Route route, float setback, float gap, Func<int, Prop> make)
        {
            const float RetryStep = 2;
            var dice = DiceAt(route.Points[0].XZ);
            var prop = make(dice.Seed());
            for (float distance = 0; distance + prop.Footprint.Width <= route.Length;)
            {
                float middle = distance + prop.Footprint.Width / 2;
                if (dressing.TryPut(prop, route.Beside(middle, setback + prop.Footprint.Depth / 2).XZ, route.HeadingAt(middle) - 90))
                    (distance, prop) = (distance + prop.Footprint.Width + gap, make(dice.Seed()));
                else
                    distance += RetryStep;
            }
        }

        /// <summary>A row on each side of a route.</summary>
        public void LineBothSides(Route route, float setback, float gap, Func<int, Prop> make)
        {
            dressing.Line(route, setback, gap, make);
            dressing.Line(route.Reversed(), setback, gap, make);
        }

        /// <summary>Up to <paramref name="count"/> props at random in an area, turned at random unless a heading is given.</summary>
        public void Scatter(Area area, int count, Func<int, Prop> make, Func<Vector2, float>? heading = null, Func<Vector2,
            bool>? where = null)
        {
            const int TriesEach = 8;
            var dice = DiceAt(area.Centre + new Vector2(count));
            Prop? prop = null;
            for (int tries = count * TriesEach; tries > 0 && count > 0; tries--)
            {
                var spot = area.ToMap(dice.Spread(area.HalfSize.X), dice.Spread(area.HalfSize.Y));
                if (!area.Contains(spot) || where?.Invoke(spot) == false)
                    continue;
                if (dressing.TryPut(prop ??= make(dice.Seed()), spot, heading?.Invoke(spot) ?? dice.Heading()))
                    (prop, count) = (null, count - 1);
            }
        }

        /// <summary>A fence that follows the ground, with gaps where roads cross and things stand.</summary>
        public void Fence(Route route, FenceStyle? style = null)
        {
            style ??= FenceStyle.Rails;
            var posts = Array.ConvertAll(route.Every(style.Span), post => post.WithY(dressing.Land.HeightAt(post.XZ)));
            foreach (var (from, to) in posts.Zip(posts.Skip(1)))
                if (dressing.IsFree(Area.Strip(from.XZ, to.XZ, 0.1f)) && dressing.Land.WaterLevelAt(from.XZ) is null)
                    dressing.Merge(style.Panel(to - from), from);
        }

        /// <summary>A fence round an area.</summary>
        public void Fence(Area area, FenceStyle? style = null)
        {
            Vector2[] corners = [.. area.Outline()];
            for (int i = 0; i < corners.Length; i++)
                dressing.Fence(new Route([corners[i].AtHeight(0), corners[(i + 1) % corners.Length].AtHeight(0)]), style);
        }

        /// <summary>Poles with sagging wires along a route. The poles are solid; the wires are not.</summary>
        public void PowerLine(Route route)
        {
            const float Spacing = 42;
            var pole = StreetProps.Pole();
            Pose? last = null;
            foreach (float distance in Route.Steps(0, route.Length, Spacing))
            {
                var spot = route.PositionAt(distance).XZ;
                if (!dressing.TryPut(pole, spot, route.HeadingAt(distance)))
                    continue;
                var pose = new Pose(spot.AtHeight(dressing.Land.HeightAt(spot)),
                    Quaternion.FromEuler(0, route.HeadingAt(distance), 0));
                if (last is { } before && Vector3.Distance(before.Position, pose.Position) < Spacing * 2.2f)
                    dressing.Merge(Wires(before, pose), before.Position);
                last = pose;
            }
        }
    }

    static Dice DiceAt(Vector2 spot) => new((int)spot.X * 4099 + (int)spot.Y);

    static Prop Wires(Pose from, Pose to)
    {
        const float Sag = 1.1f;
        var wires = new Prop();
        foreach (var insulator in StreetProps.PoleInsulators)
        {
            Vector3 a = from.Rotation * insulator, b = to.Position - from.Position + to.Rotation * insulator;
            Vector3[] curve = [.. Enumerable.Range(0, 5)
                .Select(i => Vector3.Lerp(a, b, i / 4f) + Vector3.Down * Sag * float.SinPi(i / 4f))];
            wires.Clutter.Paint(Hues.Charcoal).Smooth(180).Tube(curve, 0.05f, 3, caps: false);
        }
        return wires;
    }
}
