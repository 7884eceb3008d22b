namespace Downwash.Game;

/// <summary>Scrolls its renderer's texture along u, as a river flows.</summary>
public class TextureAnimator : SurfaceAnimator
{
    /// <summary>Repeats a second. Scrolling uses x alone, whichever way it goes.</summary>
    public Vector2 Speed;

    public Vector2 curPos;

    private Material _material = null!;

    /// <summary>Adds a frame's worth of a speed, and starts again from 0 beyond a limit.</summary>
    protected static float Stepped(float value, float speed, float limit = 1) => value + Time.Delta * speed is var next
        && next > limit ? 0 : next;

    protected virtual void Move() => curPos.X = Stepped(curPos.X, Speed.X);

    protected sealed override void Advance()
    {
        Move();
        _material.TextureOffset = curPos;
    }

    protected override void OnFirstFrame()
    {
        var renderer = Owner.Require<MeshRenderer>();
        renderer.Material.TextureOffset = Vector2.Zero;
        _material = renderer.OwnMaterial();
    }
}

/// <summary>Scrolls along v, as a waterfall falls.</summary>
public sealed class TextureAnimatorCascade : TextureAnimator
{
    protected override void Move() => curPos.Y = Stepped(curPos.Y, Speed.X);
}

/// <summary>Sways to and fro, as a lake does. Its speed is in radians a second.</summary>
public sealed class TextureAnimatorLac : TextureAnimator
{
    public Vector2 Amplitude;

    private Vector2 curCount;

    protected override void Move()
    {
        curCount = new Vector2(Stepped(curCount.X, Speed.X, MathF.Tau), Stepped(curCount.Y, Speed.Y, MathF.Tau));
        curPos = Vector2.Cos(curCount) * Amplitude;
    }
}
