namespace Downwash.Workbench;

/// <summary>
/// How a person holds the nose on a heading: a long press for a large turn, let go early enough for the turn to die out on the
/// heading, then short taps, each sized by what taps of its length have turned the helicopter so far, and nothing within a
/// degree of it. After each press it waits until it sees the turn die out before it judges again, so it never toggles.
/// </summary>
/// <remarks>
/// It learns two things from what it sees: how many degrees a tap of a given length turns the helicopter in all, and how long
/// the turn goes on after a held key comes up, as seconds of the turn rate at that moment.
/// </remarks>
internal sealed class HeadingHold
{
    /// <summary>In degrees: so near the heading the pilot lets the nose be.</summary>
    private const float DeadBand = 1;

    /// <summary>The tap lengths that are learnt, in seconds: the shortest tap a person makes, and then every so much longer.</summary>
    private const float ShortestTap = 0.08f, TapStep = 0.04f;

    private const int TapLengths = 9;

    /// <summary>Below this turn rate, in radians a second, the turn has died out.</summary>
    private const float AtRest = 0.04f;

    /// <summary>Seconds after a key came up, past the reaction time, before the turn is judged again; and the longest wait.</summary>
    private const float Settling = 0.3f, LongestWait = 1.6f;

    /// <summary>In degrees, for each tap length: how far a tap turns the helicopter in all. A first guess, then what was seen.</summary>
    private readonly float[] tapTurn = new float[TapLengths];

    /// <summary>How far the turn goes on after a held key comes up, in seconds of the turn rate then.</summary>
    private float coastSeconds = 0.3f;

    private int holding;
    private double quietUntil = double.NegativeInfinity, releasedAt = double.NegativeInfinity;
    /// <summary>Where the nose was at rest before the tap under way, which is to be learnt from.</summary>
    private float? tapFrom;
    private (float Heading, float Rate)? atRelease;
    private bool coastMeasured;

    /// <summary>The first guess: a tap of a beat turns a helicopter by some degrees, one of half that hardly at all.</summary>
    public HeadingHold()
    {
        for (var i = 0; i < TapLengths; i++)
        {
            var length = ShortestTap + i * TapStep;
            tapTurn[i] = length < 0.2f ? Maths.Lerp(0.3f, 6, (length - ShortestTap) / 0.12f) : Maths.Lerp(6, 16, (length - 0.2f) / 0.2f);
        }
    }

    /// <summary>Lets go of a turn that is held, as when there is no heading to hold.</summary>
    public void Drop(Fingers fingers)
    {
        if (holding != 0)
            fingers.EndTap();
        holding = 0;
        // A tap that was not seen out is not learnt from, and what comes after it waits only for it to die out.
        if (tapFrom is not null)
            quietUntil = Time.RealNow + Settling + LongestWait;
        (tapFrom, atRelease) = (null, null);
    }

    /// <summary>
    /// Called before every frame with the helicopter as seen, late, and the heading to hold; presses and taps the turn keys.
    /// </summary>
    public void Steer(in Sighting seen, float heading, Fingers fingers, float lag)
    {
        var rate = seen.YawRate * Maths.RadToDeg;
        if (holding != 0)
        {
            // Held, the turn runs on at about the rate that was seen; let go where what it coasts on brings it to the heading.
            var now = seen.Heading + rate * lag;
            if (fingers.Tapping is not null && Maths.DeltaAngle(now + coastSeconds * rate, heading) * holding > 0)
                return;
            fingers.EndTap();
            (holding, releasedAt, quietUntil, coastMeasured) = (0, Time.RealNow, Time.RealNow + lag + Settling, false);
            return;
        }
        Learn(seen, rate, lag, fingers);
        if (fingers.Tapping is not null || Time.RealNow < quietUntil || MathF.Abs(seen.YawRate) > AtRest && Time.RealNow < quietUntil + LongestWait)
            return;
        var rest = seen.Heading + coastSeconds * rate;
        var error = Maths.DeltaAngle(rest, heading);
        var size = MathF.Abs(error);
        if (size < DeadBand)
            return;
        var key = error > 0 ? Key.Right : Key.Left;
        if (size > tapTurn[^1])
        {
            if (fingers.Tap(key, float.PositiveInfinity))
                holding = (int)Maths.Sign(error);
            return;
        }
        var seconds = TapFor(size);
        if (fingers.Tap(key, seconds))
            (tapFrom, quietUntil) = (rest, double.PositiveInfinity);
    }

    /// <summary>The tap that turns the helicopter by so many degrees, by the taps seen so far.</summary>
    private float TapFor(float degrees)
    {
        if (degrees <= tapTurn[0])
            return ShortestTap;
        for (var i = 1; i < TapLengths; i++)
        {
            if (degrees <= tapTurn[i])
                return ShortestTap + TapStep * (i - 1 + (degrees - tapTurn[i - 1]) / MathF.Max(tapTurn[i] - tapTurn[i - 1], 1e-3f));
        }
        return ShortestTap + TapStep * (TapLengths - 1);
    }

    /// <summary>Once a tap, or the turn after a held key, has died out as seen, takes what it did into account.</summary>
    private void Learn(in Sighting seen, float rate, float lag, Fingers fingers)
    {
        if (tapFrom is { } from && fingers.Tapping is null && fingers.LastTap is { } last)
        {
            if (double.IsPositiveInfinity(quietUntil))
                quietUntil = last.Until + lag + Settling;
            if (Time.RealNow < quietUntil || MathF.Abs(seen.YawRate) > AtRest && Time.RealNow < quietUntil + LongestWait)
                return;
            var turned = MathF.Abs(Maths.DeltaAngle(from, seen.Heading + coastSeconds * rate));
            var length = (float)(last.Until - last.Since);
            for (var i = 0; i < TapLengths; i++)
            {
                var weight = MathF.Max(0, 1 - MathF.Abs(ShortestTap + i * TapStep - length) / TapStep);
                tapTurn[i] += 0.6f * weight * (turned - tapTurn[i]);
            }
            // A longer tap never turns less.
            for (var i = 1; i < TapLengths; i++)
                tapTurn[i] = MathF.Max(tapTurn[i], tapTurn[i - 1] + 0.05f);
            tapFrom = null;
        }
        if (coastMeasured || double.IsNegativeInfinity(releasedAt) || Time.RealNow < releasedAt + lag)
            return;
        atRelease ??= (seen.Heading, rate);
        if (Time.RealNow < quietUntil || MathF.Abs(seen.YawRate) > AtRest && Time.RealNow < quietUntil + LongestWait)
            return;
        if (atRelease is { } then && MathF.Abs(then.Rate) > 15)
            coastSeconds = Math.Clamp(Maths.Lerp(coastSeconds, Maths.DeltaAngle(then.Heading, seen.Heading) / then.Rate, 0.5f), 0.1f, 0.8f);
        (coastMeasured, atRelease) = (true, null);
    }
}
