namespace Downwash.Game;

/// <summary>
/// Lays the helicopter's shadow, rotor dust and spray on whatever its height ray meets. The template carries them as
/// "OmbreParent" (with "OmbreRotate" and "DustHeli" below it) and "WatterPlane"; they are let loose when it wakes.
/// </summary>
public sealed class Ombre : Component
{
    /// <summary>From higher up than this, the helicopter leaves no mark.</summary>
    private const float Reach = 20;

    private const float StartDelay = 0.2f;
    private const float NearAlpha = 0.9f, FarAlpha = 0.3f, WaterAlpha = 0.14f;
    private const float FullDustRate = 25;
    private const int SprayParticles = 20;

    /// <summary>How far spray and shadow float above the water.</summary>
    private const float WaterClearance = 0.2f;

    private HelicopterController myHeli = null!;
    private SceneObject ombreParent = null!, ombreRotate = null!;
    private ParticleEmitter myDust = null!, watterEffect = null!;
    private Material material = null!;
    private CastHit hit;
    private Vector3 shadowUp = Vector3.Up;
    private bool isWatter;
    private float wait = StartDelay;

    public static bool isHorizontale(Vector3 normal) => normal.Y > 0.5f && MathF.Abs(normal.X) < 0.5f && MathF.Abs(normal.Z) < 0.5f;

    public void RaycastNone(in CastHit none)
    {
        hit = none;
        Show(shadow: false, dust: false, spray: false);
    }

    public void RaycastWatter(in CastHit water)
    {
        if (Accept(water, onWater: true))
            Show(shadow: water.Distance > 1, dust: false, spray: true);
    }

    public void RaycastMap(in CastHit ground)
    {
        if (Accept(ground, onWater: false))
            Show(shadow: true, dust: ground.Distance < Reach, spray: false);
    }

    protected override void OnWake()
    {
        myHeli = Owner.Require<HelicopterController>();
        ombreParent = LetLoose("OmbreParent");
        ombreRotate = ombreParent.RequireChild("OmbreRotate");
        myDust = ombreParent.RequireChild("DustHeli").Require<ParticleEmitter>();
        watterEffect = LetLoose("WatterPlane").Require<ParticleEmitter>();
        material = ombreParent.Require<MeshRenderer>().OwnMaterial();
    }

    protected override void OnDestroy()
    {
        ombreParent.Destroy();
        watterEffect.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (wait > 0)
        {
            wait -= Time.Delta;
            return;
        }
        if (isWatter)
            LieOnWater();
        else
            LieOnGround();
        ombreParent.Rotation = Quaternion.Between(Vector3.Up, shadowUp) * Quaternion.FromEuler(0, Owner.DrawnRotation.Euler.Y, 0);
        if (Config.Step == Config.Step_LOST)
            watterEffect.Stop();
    }

    private SceneObject LetLoose(string name)
    {
        var part = Owner.RequireChild(name);
        part.SetParent(null);
        return part;
    }

    private bool Accept(in CastHit found, bool onWater)
    {
        hit = found;
        if (found.Distance > Reach)
        {
            RaycastNone(found);
            return false;
        }
        isWatter = onWater;
        return true;
    }

    private void Show(bool shadow, bool dust, bool spray)
    {
        ombreParent.Active = shadow;
        myDust.Emitting = dust;
        if (spray)
            watterEffect.Play();
        else
            watterEffect.Stop();
    }

    private void LieOnWater()
    {
        // Below the ray's start and a unit along the nose, the ray's length less the clearance down.
        var spot = Owner.DrawnPosition + Vector3.Up + Owner.DrawnRotation * Vector3.Forward + Vector3.Down * (hit.Distance - WaterClearance);
        ombreParent.Position = watterEffect.Owner.Position = spot;
        watterEffect.MaxParticles = Config.VERY_LOW_FPS ? 0 : SprayParticles;
        shadowUp = hit.Normal;
        Fade(WaterAlpha);
    }

    private void LieOnGround()
    {
        // The ray is a step old. Following the slope from where it hit keeps the shadow from stepping up a hill.
        var above = Owner.DrawnPosition;
        var rise = isHorizontale(hit.Normal) ? -Vector2.Dot((above - hit.Point).XZ, hit.Normal.XZ) / hit.Normal.Y : 0;
        ombreParent.Position = above.WithY(hit.Point.Y + rise);
        shadowUp = DorrinUtils.SmoothVector(shadowUp, hit.Normal, 6).Normalized;
        ombreRotate.Rotate(Vector3.Up * myHeli.SpeedPale * Time.Delta);
        myDust.Rate = FullDustRate * Maths.Clamp01(myHeli.SpeedPale / myHeli.rotatePaleIdle * 1.3f);
        Fade(Maths.Lerp(NearAlpha, FarAlpha, hit.Distance / Reach));
    }

    private void Fade(float alpha) => material.Color = material.Color.WithAlpha(alpha);
}
