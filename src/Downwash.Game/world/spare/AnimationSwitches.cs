namespace Downwash.Game;

/// <summary>Fires a figure's triggers from three switches, to try its moves by hand.</summary>
public sealed class TestMocap : Component
{
    public required AnimationPlayer animator;
    public bool run, idle, handsUp;

    protected override void OnFrame()
    {
        if (run)
            animator.SetTrigger("run");
        if (idle)
            animator.SetTrigger("idle");
        if (handsUp)
            animator.SetTrigger("handsUp");
    }
}

/// <summary>Plays one named state of a figure while its switch is on.</summary>
public sealed class animatest : Component
{
    public required AnimationPlayer anim;
    public required string name;
    public bool play;

    protected override void OnFrame()
    {
        if (play)
            anim.Play(name);
    }
}
