using System.Runtime.CompilerServices;

namespace Downwash.Workbench;

/// <summary>A manoeuvre ended in a crash or a lost mission, or took too long.</summary>
public sealed class PilotException(string message) : Exception(message);

/// <summary>
/// Flies the helicopter by the keyboard. Each manoeuvre runs frames until it is done, or until a won mission or a briefing takes
/// the controls away. Afterwards the pilot holds its place, or keeps to its moving aim, for as long as frames are run.
/// Points are where the helicopter's origin should be, except those to land on, which lie on the surface.
/// </summary>
public sealed class Pilot
{
    /// <summary>Hops shorter than this are flown straight, if nothing is in the way.</summary>
    private const float ShortHop = 25;

    /// <summary>Metres over the ground at which a landing is about to touch.</summary>
    private const float NearGround = 2.5f;

    private const float RotorReach = 4.5f;

    /// <summary>Anywhere within a pad's ring, where a landing counts; a person aims for the middle and is content with that.</summary>
    private const float PadReach = 6;

    private readonly TestGame game;
    private readonly Autopilot autopilot;

    /// <summary>How high a way runs over the highest thing near it.</summary>
    private readonly float clearance = Airway.Clearance;

    internal Pilot(TestGame game)
    {
        (this.game, autopilot) = (game, new(game.Setup.SendKey, game.Setup.SendTap, game.Setup.HumanPilot));
        if (game.Setup.HumanPilot)
            (LandingTolerance, SpeedLimit, clearance) = (PadReach, 40, Airway.Clearance + 5);
        game.BeforeFrame += autopilot.BeforeFrame;
    }

    /// <summary>The most that <see cref="FlyTo"/> and <see cref="FlyThrough"/> ask of the helicopter, in metres a second.</summary>
    public float SpeedLimit { get; set; } = 50;

    /// <summary>Metres from its spot within which a landing counts.</summary>
    public float LandingTolerance { get; set; } = 2;

    /// <summary>As the pilot sees it, which may be a little late.</summary>
    public Vector3 Position => autopilot.LateSight?.Position ?? Heli.Owner.Position;

    public Vector3 Velocity => autopilot.LateSight?.Velocity ?? Heli.HelicopterRigid.Velocity;

    private HelicopterController Heli => game.Helicopter;

    /// <summary>Starts the engine if need be and climbs straight up.</summary>
    public Pilot TakeOff(float height = 8)
    {
        var above = Position + Vector3.Up * height;
        return Pursue(new Station(Aim.At(above)), () => !Heli.IsOnGround && Position.Y > above.Y - 1.5f, 20 + height / 4, "taking off");
    }

    /// <summary>Flies over whatever is in the way and stops within two metres of a point that is open to the sky.</summary>
    public Pilot FlyTo(Vector3 point, float? heading = null) => Travel(point).Hover(point, heading, tolerance: 2);

    /// <summary>Like <see cref="FlyTo"/>, but content to be near the point without coming to rest, which gusts may not allow.</summary>
    public Pilot Approach(Vector3 point, float within) =>
        Travel(point).Track(Aim.At(point), until: () => Vector3.Distance(Position, point) < within);

    /// <summary>As <see cref="FlyTo"/>, with room on the way for something that hangs so far below the helicopter.</summary>
    public Pilot CarryTo(Vector3 point, float hanging) => Travel(point, hanging).Hover(point, tolerance: 2);

    /// <summary>
    /// Flies a smooth line through the points without stopping. A leg that is plainly blocked is flown over the top; one that
    /// only grazes something needs another point.
    /// </summary>
    public Pilot FlyThrough(params IReadOnlyList<Vector3> points)
    {
        if (Heli.IsOnGround)
            TakeOff(4);
        var path = new FlightPath(PathShapes.Through([Position, .. points], Velocity), points, Heli, SpeedLimit, SpeedLimit);
        return Pursue(path, () => path.Remaining <= 0, TimeFor(path), $"flying through {points.Count} points to {points[^1]:F0}").Coast();
    }

    /// <summary>Goes straight to a point nearby and comes to rest there.</summary>
    public Pilot Hover(Vector3 point, float? heading = null, float tolerance = 1) => Settle(Aim.At(point, heading), tolerance);

    /// <summary>
    /// Goes straight to an aim and returns once it is there, as fast as the aim and within five degrees of its heading.
    /// </summary>
    public Pilot Settle(Aim aim, float tolerance = 1, float timeLimit = 60)
    {
        var station = new Station(aim);
        bool IsThere() => station.Gap.Length() < tolerance && station.Drift.Length() < 1.5f * tolerance && station.HeadingError < 5;
        return Pursue(station, IsThere, timeLimit, $"settling at {aim.Point():F0}");
    }

    /// <summary>Keeps to an aim until something is so.</summary>
    public Pilot Track(Aim aim, Func<bool> until, float timeLimit = 180, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Pursue(new Station(aim), until, timeLimit, $"tracking until {what}");

    /// <summary>Flies to a spot that is open to the sky and lands on it.</summary>
    /// <param name="nearGround">Told once, on the way down, when the helicopter is about to touch.</param>
    public Pilot Land(Vector3 spot, float? heading = null, Action? nearGround = null) =>
        Travel(spot + Vector3.Up * Touchdown.Approach).LandOn(Aim.At(spot, heading), nearGround: nearGround);

    /// <summary>
    /// Lands on a spot that may be moving, coming straight from wherever the helicopter is. A pilot with human limits that comes
    /// down too far from it lifts off and tries again. A landing that must face its heading closely comes down only while it does.
    /// </summary>
    public Pilot LandOn(Aim spot, float timeLimit = 90, Action? nearGround = null, float aligned = Touchdown.WellAligned)
    {
        bool IsDown()
        {
            if (nearGround is { } tell && Heli.GroundDistance < NearGround)
            {
                nearGround = null;
                tell();
            }
            return Heli.IsOnGround && Input.Axis("Vertical2") <= 0;
        }

        for (var tries = autopilot.LateSight is null ? 1 : 3; ; tries--)
        {
            if (Heli.IsOnGround)
                TakeOff(4);
            var touchdown = new Touchdown(spot, aligned);
            Pursue(touchdown, IsDown, timeLimit, $"landing at {spot.Point():F0}").LetGo();
            var miss = touchdown.Gap.XZ.Length();
            if (miss <= LandingTolerance || !Config.IsPlayingOrReady)
                return this;
            if (tries == 1)
                throw Failure($"Came down {miss:F1} m from the spot");
        }
    }

    /// <summary>Stops as soon as it can, rising if the ground does.</summary>
    public Pilot Stop() => Coast().WaitUntil(() => Velocity.Length() < 3);

    /// <summary>Presses the tool key once, and goes on flying.</summary>
    public Pilot UseTool()
    {
        autopilot.Fingers.TapTool();
        return Run(() => Input.KeyPressed(Key.Space), 2, "pressing the tool key", leastFrames: 1);
    }

    /// <summary>
    /// Presses a key, as at a prompt or in a lesson, and holds it for a time; returns once it is up again. The press counts
    /// against the fingers' limits like any other.
    /// </summary>
    public Pilot Press(Key key, float seconds = 0)
    {
        autopilot.Fingers.Press(key, seconds);
        return Run(() => !autopilot.Fingers.IsPressing, seconds + 3, $"pressing {key}", leastFrames: 1);
    }

    /// <summary>Taps the screen where no control covers it, as at a prompt or to skip an intro, with the same fingers.</summary>
    public Pilot Tap()
    {
        autopilot.Fingers.TapScreen();
        return Run(() => !autopilot.Fingers.IsPressing, 3, "tapping the screen", leastFrames: 1);
    }

    /// <summary>Goes on as before until something is so.</summary>
    public Pilot WaitUntil(Func<bool> done, float timeLimit = 60, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Run(done, timeLimit, $"waiting until {what}");

    public Pilot Wait(float seconds)
    {
        var end = Time.RealNow + seconds;
        return Run(() => Time.RealNow >= end, seconds + 1, "waiting");
    }

    /// <summary>Takes its hands off the keys.</summary>
    public Pilot LetGo()
    {
        autopilot.Goal = null;
        return this;
    }

    private static float TimeFor(FlightPath path) => 30 + path.Length / 3;

    private Pilot Coast()
    {
        if (!Heli.IsOnGround)
            autopilot.Goal = new Station(Aim.At(Position + Velocity.Flat * 0.8f) with { KeepsClear = Velocity.Length() > 10 });
        return this;
    }

    private Pilot Travel(Vector3 point, float hanging = 0)
    {
        if (Heli.IsOnGround)
            TakeOff(4);
        if (Velocity.Length() > 8 && Velocity.AngleTo(point - Position) > 25)
            Stop();
        var rotorHeight = Vector3.Up * (RotorReach - 1);
        if (Vector3.Distance(Position, point) < ShortHop && Airway.IsClear(Position + rotorHeight, point + rotorHeight, RotorReach))
            return this;
        var path = new FlightPath(Airway.Between(Position, point, clearance + hanging / 2), [], Heli, SpeedLimit, endSpeed: 1);
        return Pursue(path, () => path.Remaining <= 4, TimeFor(path), $"flying to {point:F0}");
    }

    private Pilot Pursue(Goal goal, Func<bool> done, float timeLimit, string doing)
    {
        autopilot.Goal = goal;
        return Run(done, timeLimit, doing);
    }

    private Pilot Run(Func<bool> done, float timeLimit, string doing, int leastFrames = 0)
    {
        for (var end = Time.RealNow + timeLimit; leastFrames-- > 0 || !done(); game.Frames(1))
        {
            if (Config.Step is Config.Step_WON or Config.Step_BRIEFING)
                break;
            if (Config.Step == Config.Step_LOST || Heli.IsCrashing)
                throw Failure($"{Misfortune()} while {doing}");
            if (Time.RealNow > end)
                throw Failure($"Still {doing} after {timeLimit:F0} s");
        }
        return this;
    }

    private string Misfortune()
    {
        if (Heli.IsCrashing)
            return Heli.CrashWater ? "Ditched" : "Crashed";
        return Scene.Find<Write>(Camera.MainName) is { hasFailedExplication: true } hud ? $"Lost (\"{hud.failedExplication}\")" : "Lost";
    }

    private PilotException Failure(string what) => new(
        $"{what}. Helicopter {Config.CAR} is at {Position:F1}, heading {Heli.Owner.Euler.Y:F0}, at {Velocity.Length():F1} m/s"
        + $"{(Heli.IsPaleContact ? ", scraping something" : "")}; game time {Time.Now:F1} s, step {Config.Step}.");
}
