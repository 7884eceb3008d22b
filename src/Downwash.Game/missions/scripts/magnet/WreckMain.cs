namespace Downwash.Game;

/// <summary>A transport: fetch a wreck or a broken tank with the magnet, carry it to its yard, and land.</summary>
public sealed class WreckMain : MagnetDelivery
{
    public const int GrabZone = 0, DropZone = 1;

    /// <summary>Where the beacon goes after the first grab.</summary>
    public required SceneObject beaconPos2;

    /// <summary>The slow zone around the load, which goes with the first grab.</summary>
    public required SceneObject SlowModeGrab;

    /// <summary>Where the helicopter stands once the win dialog is closed.</summary>
    public SceneObject? ForcePosHeli;

    public bool tankDeliver;

    private bool onceGrab = true;

    private string Topic => tankDeliver ? "magnet_tank" : "magnet_wreck";

    /// <summary>The magnet took a load.</summary>
    public void AttachCar()
    {
        if (!onceGrab)
            return;
        onceGrab = false;
        Help(Topic, 2, HelpSeconds);
        Objective(tankDeliver ? "msg_go_army_base" : "msg_go_wreck_yard");
        myBeacon?.Position = beaconPos2.Position;
        myWrite.radarTarget = myBeacon;
        SlowModeGrab.Active = false;
        ExitSlowMode();
    }

    public override void EnterSlowMode(int id)
    {
        if (CapSpeed())
            Help(Topic, id == GrabZone ? 1 : 3, HelpSeconds);
    }

    public override void MissionOK()
    {
        Rating.ByCount();
        ContinueFrom(ForcePosHeli);
    }

    protected override void OnWake()
    {
        base.OnWake();
        myHeli.Owner.Require<PlayerMoveCopter2>().myWreckMain = this;
    }

    protected override void Brief()
    {
        Objective(tankDeliver ? "msg_go_tank" : "msg_go_wreck");
        Help(Topic, 0, seconds: 0, FirstHelpDelay);
    }
}

public sealed class WreckEnd : DeliveryZone;

public sealed class WreckSlowmode : SlowZone;

public sealed class WreckStar : StarPickup;
