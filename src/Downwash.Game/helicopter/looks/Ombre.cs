namespace Downwash.Game;

/// <summary>
/// Raises rotor dust and spray where the height ray meets the ground or the water, and lays the helicopter's shadow on whatever
/// lies under it: a roof, a deck, a boat, a truck, the ground or the water. The template carries them as "OmbreParent" (with
/// "OmbreRotate" and "DustHeli" below it) and "WatterPlane"; they are let loose when it wakes.
/// </summary>
public sealed class Ombre : Component
{
    /// <summary>From higher up than this, the rotor raises no dust or spray.</summary>
    private const float Reach = 20;

    /// <summary>
    /// From higher up than this, the helicopter casts no shadow. A task is flown lower, and its shadow must show where the
    /// helicopter is over its target, and how high.
    /// </summary>
    public const float ShadowReach = 90;

    /// <summary>What a shadow falls on. Not what the helicopter carries or lets down, which is too near to tell anything.</summary>
    private const int ShadowMask = 1 << Layers.Ground | 1 << Layers.Surface | 1 << Layers.Water | 1 << Layers.Obstacle
        | 1 << Layers.Vehicle;

    private const float StartDelay = 0.2f;
    private const float NearAlpha = 0.9f, FarAlpha = 0.45f, WaterAlpha = 0.3f;
    private const float FullDustRate = 25;
    private const int SprayParticles = 20;

    /// <summary>How far spray and shadow float above the water.</summary>
    private const float WaterClearance = 0.2f;

    private HelicopterController myHeli = null!;
    private SceneObject ombreParent = null!, ombreRotate = null!;
    private ParticleEmitter myDust = null!, watterEffect = null!;
    private Material[] materials = [];
    private CastHit hit;
    private Vector3 shadowUp = Vector3.Up;
    private bool isWatter, dusts;
    private float wait = StartDelay;

    public static bool isHorizontale(Vector3 normal) => normal.Y > 0.5f && MathF.Abs(normal.X) < 0.5f && MathF.Abs(normal.Z) < 0.5f;

    public void RaycastNone() => Show(dust: false, spray: false);

    public void RaycastWatter(in CastHit water)
    {
        if (Accept(water, onWater: true))
            Show(dust: false, spray: true);
    }

    public void RaycastMap(in CastHit ground)
    {
        if (Accept(ground, onWater: false))
            Show(dust: ground.Distance < Reach, spray: false);
    }

    protected override void OnWake()
    {
        myHeli = Owner.Require<HelicopterController>();
        ombreParent = LetLoose("OmbreParent");
        ombreRotate = ombreParent.RequireChild("OmbreRotate");
        myDust = ombreParent.RequireChild("DustHeli").Require<ParticleEmitter>();
        myDust.Rate = 0;
        watterEffect = LetLoose("WatterPlane").Require<ParticleEmitter>();
        materials = [.. ombreParent.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.OwnMaterial())];
        Fade(0);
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
            SprayOnWater();
        myDust.Rate = dusts ? FullDustRate * Maths.Clamp01(myHeli.SpeedPale / myHeli.rotatePaleIdle * 1.3f) : 0;
        CastShadow();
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
            RaycastNone();
            return false;
        }
        isWatter = onWater;
        return true;
    }

    private void Show(bool dust, bool spray)
    {
        (myDust.Emitting, dusts) = (dust, dust);
        if (spray)
            watterEffect.Play();
        else
            watterEffect.Stop();
    }

    private void SprayOnWater()
    {
        var spot = (Owner.DrawnPosition + Owner.DrawnRotation * Vector3.Forward).WithY(hit.Point.Y + WaterClearance);
        watterEffect.Owner.Position = spot;
        watterEffect.MaxParticles = Config.VERY_LOW_FPS ? 0 : SprayParticles;
    }

    /// <summary>
    /// Straight down from where the helicopter is drawn, so that the shadow keeps up with it and lies on what is under it now:
    /// the height ray of the flight model is a step old and sees only what can be landed on.
    /// </summary>
    private void CastShadow()
    {
        var above = Owner.DrawnPosition + Vector3.Up;
        var found = Physics.Raycast(above, Vector3.Down, ShadowReach + 1, out var under, ShadowMask, hitTriggers: false);
        var onWater = found && under.Collider.Layer == Layers.Water;
        ombreParent.Active = found && !(onWater && under.Distance <= 1);
        if (!ombreParent.Active)
            return;
        ombreParent.Position = under.Point + (onWater ? Vector3.Up * WaterClearance : Vector3.Zero);
        shadowUp = onWater ? under.Normal : DorrinUtils.SmoothVector(shadowUp, under.Normal, 6).Normalized;
        ombreParent.Rotation = Quaternion.Between(Vector3.Up, shadowUp) * Quaternion.FromEuler(0, Owner.DrawnRotation.Euler.Y, 0);
        ombreRotate.Active = !myHeli.IsCrashing;
        ombreRotate.Rotate(Vector3.Up * myHeli.SpeedPale * Time.Delta);
        var height = (under.Distance - 1) / ShadowReach;
        Fade(onWater ? WaterAlpha : Maths.Lerp(NearAlpha, FarAlpha, height));
    }

    private void Fade(float alpha)
    {
        foreach (var material in materials)
            material.Color = material.Color.WithAlpha(alpha);
    }
}
