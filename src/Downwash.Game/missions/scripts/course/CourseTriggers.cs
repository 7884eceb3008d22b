namespace Downwash.Game;

/// <summary>A star pickup of the tutorial course.</summary>
public sealed class CheckStar : StarPickup;

/// <summary>Something on a course that costs the third star when the helicopter touches it.</summary>
public abstract class CourseFault : MissionPart<CheckMain>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && Config.Step == Config.Step_PLAYING)
            myMission.TouchCone();
    }
}

/// <summary>The rim of a ring, or another obstacle.</summary>
public sealed class ConeTouched : CourseFault;
