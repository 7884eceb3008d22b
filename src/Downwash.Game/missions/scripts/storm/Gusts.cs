namespace Downwash.Game;

/// <summary>A storm's cycle of gusts and lulls. A gust pushes the helicopter to one side and up or down, and turns its nose.</summary>
/// <param name="owner">Holds the delayed calls: cancelling them stops the cycle.</param>
/// <param name="heli">The player's.</param>
/// <param name="verticalForce">In newtons.</param>
/// <param name="shortestLull">In seconds.</param>
/// <param name="howl">Heard as each gust begins.</param>
public sealed class Gusts(Component owner, HelicopterController heli, float verticalForce, float shortestLull, AudioSource? howl)
{
    private const float SideForce = 4500, FirstGustDelay = 3.5f, ShortestGust = 2.5f;

    /// <summary>The turn input of a gust, and how much of it builds up or dies down in a physics step.</summary>
    private const float rollforce = 0.33f, RollStep = 0.02f;

    /// <summary>-1 to the left, +1 to the right, 0 in a lull.</summary>
    public int isForceForce { get; private set; }

    /// <summary>-1 down, +1 up, 0 in a lull.</summary>
    public int isForceForceUP { get; private set; }

    private float isForceRoll => rollforce * isForceForce;

    public void Begin() => owner.After(FirstGustDelay, ForceForce);

    public void ForceForce()
    {
        (isForceForceUP, isForceForce) = (DorrinUtils.nbRandomSens(), DorrinUtils.nbRandomSens());
        howl?.Play();
        owner.After(ShortestGust + DorrinUtils.nbRandom(2), StopForce);
    }

    public void StopForce()
    {
        isForceForceUP = isForceForce = 0;
        owner.After(shortestLull + DorrinUtils.nbRandom(2), ForceForce);
    }

    /// <summary>To be called in every physics step.</summary>
    public void Blow()
    {
        if (heli.IsOnGround)
            return;
        heli.HelicopterRigid.AddLocalForce(new(isForceForce * SideForce, isForceForceUP * verticalForce, 0));
        heli.tempestRight = Maths.MoveTowards(heli.tempestRight, isForceRoll, RollStep);
    }

    /// <summary>The storm is over: the sky clears and the nose is let go.</summary>
    public void End()
    {
        Skies.Show(Skies.Fair);
        heli.tempestRight = 0;
    }
}
