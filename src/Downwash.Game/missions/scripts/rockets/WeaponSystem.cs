namespace Downwash.Game;

/// <summary>The rocket launcher: a rack of four under the helicopter that fires one at a time and reloads by itself.</summary>
public sealed class WeaponSystem : Component
{
    private const float Cooldown = 2, ReloadSeconds = 1.5f;

    // In metres: the rack from the hook, and the aiming mark from the rack.
    private const float BelowHook = 0.23f, BehindHook = 0.8f, SightDistance = 25;

    private const float CarSpeedFactor = 2, CarHomingFactor = 3;

    /// <summary>The pods, in the order of firing.</summary>
    public required SceneObject m1, m2, m3, m4;

    public required Template RocketT;

    /// <summary>The aiming mark.</summary>
    public required SceneObject ViseurPos;

    /// <summary>What the rockets home on, if a scene gives one; nothing here sets it. Without it they fly straight.</summary>
    public SceneObject? currentTarget;

    /// <summary>Rockets for moving targets are faster and turn tighter.</summary>
    public bool isCarMission;

    private ManageGUI myGui = null!;
    private HelicopterController myHeli = null!;
    private SceneObject Target = null!;

    /// <summary>The pod that fires next, 0 to 3.</summary>
    public int currentM { get; private set; }

    public float timeBeforeLaunch { get; private set; }

    public Rocket? LastRocket { get; private set; }

    public void Launch()
    {
        if (timeBeforeLaunch > 0)
            return;
        myGui.RefreshSecondBTTexture(false);
        timeBeforeLaunch = Cooldown;

        // The rocket belongs to the mission and goes when that does: one left over would burst the targets of a retry.
        var rocket = LastRocket = Scene.Spawn(RocketT, new Pose(EmptyNextPod().Position, Owner.Rotation), Owner.Parent).Require<Rocket>();
        if (isCarMission)
        {
            rocket.MAX_VITESSE *= CarSpeedFactor;
            rocket.VitesseChercheuseX *= CarHomingFactor;
            rocket.VitesseChercheuseY *= CarHomingFactor;
        }
        rocket.SetInit(myHeli.SpeedForward);
        if (currentTarget is not null)
            rocket.currentTarget = currentTarget;
        else
            rocket.isTeteChercheuse = false;
    }

    public void Reload() => m1.Active = m2.Active = m3.Active = m4.Active = true;

    protected override void OnWake()
    {
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        myHeli = Scene.Require<HelicopterController>(SceneNames.Player);
        Target = Scene.Require("PlayerLadder");
    }

    protected override void OnFirstFrame() => myGui.RefreshSecondBTTexture(true);

    protected override void OnFrame()
    {
        if (timeBeforeLaunch > 0 && (timeBeforeLaunch -= Time.Delta) <= 0)
            myGui.RefreshSecondBTTexture(true);

        // By the hook as it is drawn, or the rack would judder against the helicopter.
        var hook = new Pose(Target.DrawnPosition, Target.DrawnRotation);
        Owner.Pose = hook with { Position = hook.Position + Vector3.Down * BelowHook - hook.Forward * BehindHook };
        ViseurPos.Position = Owner.Position + Owner.Forward * SightDistance;
    }

    private SceneObject EmptyNextPod()
    {
        var pod = currentM switch { 0 => m1, 1 => m2, 2 => m3, _ => m4 };
        pod.Active = false;
        currentM = (currentM + 1) % 4;
        if (currentM == 0)
            After(ReloadSeconds, Reload);
        return pod;
    }
}
