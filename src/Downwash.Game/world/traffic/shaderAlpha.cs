namespace Downwash.Game;

/// <summary>Fades a car in or out. Out of sight, a fade ends at once. The renderers' materials must be the car's own.</summary>
public sealed class shaderAlpha : Component
{
    /// <summary>The first one decides whether the car is in sight.</summary>
    public required MeshRenderer[] renderObjs;
    public float Alpha_ = 1;

    /// <summary>Alpha for each second.</summary>
    public float speedChange = 5;

    /// <summary>A fade is running; it is a fade out; a fade out has ended.</summary>
    public bool canChange, isHide, hided;

    /// <summary>Whether the first fade starts by itself, after <see cref="waitFirst"/> seconds.</summary>
    public bool firstWait;
    public float waitFirst;

    private Blend[] ownBlends = [];

    public void SetAlpha(bool IsHide) => (isHide, canChange) = (IsHide, true);

    public void firstWaiting()
    {
        if (waitFirst > 0)
            waitFirst -= Time.Delta;
        else
            (canChange, firstWait) = (true, false);
    }

    protected override void OnWake()
    {
        ownBlends = Array.ConvertAll(renderObjs, renderer => renderer.Material.Blend);
        Paint();
    }

    protected override void OnFrame()
    {
        if (firstWait)
            firstWaiting();
        if (!canChange)
            return;
        var goal = isHide ? 0 : 1;
        Alpha_ = IsInSight(renderObjs[0]) ? Maths.MoveTowards(Alpha_, goal, speedChange * Time.Delta) : goal;
        if (Alpha_ == goal)
            (canChange, hided) = (false, hided || isHide);
        Paint();
    }

    private void Paint()
    {
        for (var i = 0; i < renderObjs.Length; i++)
        {
            var material = renderObjs[i].Material;
            material.Color = material.Color.WithAlpha(Alpha_);
            material.Blend = Alpha_ < 1 && ownBlends[i] == Blend.Opaque ? Blend.Alpha : ownBlends[i];
        }
    }

    private static bool IsInSight(MeshRenderer renderer)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Sees(renderer.Owner) && camera.Frustum.Intersects(renderer.WorldBounds))
                return true;
        }
        return false;
    }
}
