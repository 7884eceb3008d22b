namespace Downwash.Game;

/// <summary>Unloading: lift every container from a boat to the platform, the right way up and without wetting one.</summary>
public sealed class DockerBoat : MagnetDelivery
{
    public const int GrabZone = 0, DropZone = 1;

    /// <summary>A single tank instead of containers, with English texts of its own.</summary>
    public bool delivery;

    /// <summary>The beacon, which stays through the intro, and its place over the platform.</summary>
    public required SceneObject beacon, pos2;

    /// <summary>Shown on the way to the platform in a <see cref="delivery"/>.</summary>
    public SceneObject? meshBeacon;

    /// <summary>The two zones. Each gives its help once, and neither slows the helicopter.</summary>
    public required SceneObject slowModeGrab, slowModeDrop;

    public override void EnterSlowMode(int id)
    {
        if (isFinnished)
            return;
        if (id == DropZone)
        {
            Advise(2, "Drop the tank on the platform.", HelpSeconds, LaterHelpDelay);
            slowModeDrop.Active = false;
            return;
        }
        Advise(1, "Grab the tank with your magnet.", HelpSeconds, LaterHelpDelay);
        Every(1, writeFire, firstDelay: 0);
        slowModeGrab.Active = false;
    }

    public void writeFire()
    {
        beacon.Position = pos2.Position;
        var objective = delivery
            ? "Deliver the tank to the base"
            : MissionTexts.Tally("msg_containers_unloaded", (int)Config.currentScore2, allChildren.Length);
        myWrite.ecrireTopLeft(objective, Write.White, radar: true);
        if (delivery)
            meshBeacon?.Active = true;
    }

    /// <summary>A load fell into the water. That loses the mission even with the pad armed, unless it is already over.</summary>
    public void missionFAILED()
    {
        if (Config.Step is not (Config.Step_WON or Config.Step_LOST))
            Fail(HelpText("unload_boat", 3));
    }

    public override void MissionOK() => Rating.Set(Config.currentScore3 == 0, Config.currentScore >= Mission.star2, $"{Config.currentScore}");

    protected override void OnWake()
    {
        base.OnWake();
        myHeli.Owner.Require<PlayerMoveCopter2>().myDockerBoat = this;
    }

    protected override void OnFrame()
    {
        if (Config.Step == Config.Step_LOST)
            CancelDelayed();
        else
            base.OnFrame();
    }

    protected override void Brief()
    {
        Config.currentScore3 = 0;
        myWrite.ecrireTopLeft(delivery ? "Go to the tank" : MissionTexts.Text("msg_go_boat"), Write.White, radar: true);
        Advise(0, "Deliver the broken tank to the base", seconds: 0, FirstHelpDelay);
    }

    private void Advise(int item, string aboutTheTank, float seconds, float delay) =>
        myWrite.InstructionMsg(delivery ? aboutTheTank : HelpText("unload_boat", item), seconds, delay);
}

public sealed class DockerBend : DeliveryZone;

public sealed class DockerBslow : SlowZone;

public sealed class DockerBstar : StarPickup;

/// <summary>The water around a boat. It lies on <see cref="Layers.LoadSink"/>, which nothing but a load can enter.</summary>
public sealed class loseWater : MissionPart<DockerBoat>
{
    private bool losed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (losed)
            return;
        losed = true;
        myMission.missionFAILED();
    }
}
