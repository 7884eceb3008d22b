/*
 * Steps the engine through its states and turns state and altitude input into lift and rotor
 * speed. AnswerThrottle makes the moves that the player asks for, Spool those that wait for
 * SpeedEngine to reach a level, and TouchDown those caused by landing. A cold start runs from OFF
 * to START on input, to READY at idle lift, off the ground on further input, and to MAX at
 * baseGravity. The state itself is kept on the HelicopterController.
 */
using static Downwash.Game.HelicopterController;

namespace Downwash.Game;

/// <summary>The helicopter's engine: its states from start to stop, and the rotors and sounds that it drives.</summary>
internal sealed class Turbine(HelicopterController heli)
{
    // Lift gained or lost in a second.
    private const float StartRate = 5, StopRate = 5, IdleRate = 10, PowerUpRate = 3;

    private float IdleLift => baseGravity * heli.StatusEngineIdlePercent;

    public void Reset()
    {
        heli.EngineStatus = Engine_OFF;
        heli.SpeedEngine = 0;
        heli.SoundPale.Stop();
        heli.SoundStartStopCrash.Stop();
    }

    /// <summary>Takes one step towards lift-off while the player asks for height.</summary>
    public void AnswerThrottle()
    {
        // START has no case below, so held input waits there until Spool reaches READY. From
        // IDLEGROUND, one call gives READY and the next lifts off.
        if (heli.forceAltitude <= LiftOffInput)
            return;
        switch (heli.EngineStatus)
        {
            case Engine_OFF:
                heli.EngineStatus = Engine_START;
                heli.SoundStartStopCrash.Play(heli.audioStart);
                break;
            case Engine_IDLEGROUND:
                heli.EngineStatus = Engine_READY;
                break;
            case Engine_READY:
                heli.statusGround(false);
                break;
        }
    }

    public void Spool()
    {
        // SpoolTo runs inside the guards, so the lift moves on every call although the case is
        // taken only on arrival. At 5 a second, an idle lift of 4 takes 0.8 seconds to reach.
        switch (heli.IsOnGround, heli.EngineStatus)
        {
            case (true, Engine_STOP) when SpoolTo(0, StopRate):
                heli.EngineStatus = Engine_OFF;
                break;
            case (true, Engine_IDLEGROUND) when heli.SpeedEngine > IdleLift:
                SpoolTo(IdleLift, IdleRate);
                break;
            case (true, Engine_START) when SpoolTo(IdleLift, StartRate):
                heli.EngineStatus = Engine_READY;
                heli.SoundPale.Play();
                break;
            case (false, Engine_READY) when SpoolTo(baseGravity, PowerUpRate):
                heli.EngineStatus = Engine_MAX;
                break;
        }
    }

    public void TouchDown()
    {
        // The stop request is used up by one landing; the next keeps the engine idling.
        if (heli.ForceStopEngine)
        {
            heli.ForceStopEngine = false;
            heli.EngineStatus = Engine_STOP;
            heli.SoundStartStopCrash.Play(heli.audioStop);
            heli.SoundPale.Stop();
        }
        else if (heli.EngineStatus > 0)
        {
            heli.EngineStatus = Engine_IDLEGROUND;
            heli.SoundGroundHit.Volume = Math.Clamp(heli.SpeedAltitude / heli.CRASH_LAND_MAXSPEED, 0.6f, 1);
            heli.SoundGroundHit.Play();
        }
    }

    public void DriveRotors()
    {
        var throttle = heli.forceAltitude * heli.rotatePaleForce;
        var speed = heli.rotatePaleIdle + throttle;
        // Below full power the spooled lift caps the speed, and only upward throttle raises that
        // cap. With idle 100, throttle 20, SpeedEngine 4 and rotatePaleStart 10, the speed is
        // min(120, 40 + 20) = 60.
        if (heli.EngineStatus < Engine_MAX)
            speed = MathF.Min(speed, heli.SpeedEngine * heli.rotatePaleStart + MathF.Max(throttle, 0));

        heli.SpeedPale = speed;
        heli.MainRotorController.RotarSpeed = speed;
        heli.MainRotorController2?.RotarSpeed = speed;
        heli.SubRotorController?.RotarSpeed = speed * heli.rotatePale2Percent;
        heli.SoundPale.Pitch = Math.Clamp(speed / heli.rotatePaleIdle + heli.forceAltitude * 0.2f, 0.7f, 1.4f);
    }

    /// <summary>Moves the engine's lift towards a level and says whether it is there.</summary>
    private bool SpoolTo(float lift, float rate)
    {
        heli.SpeedEngine = Maths.MoveTowards(heli.SpeedEngine, lift, rate * Time.Step);
        // The exact comparison relies on MoveTowards ending on the level itself, not near it.
        return heli.SpeedEngine == lift;
    }
}
