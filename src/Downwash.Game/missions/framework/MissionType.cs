namespace Downwash.Game;

/// <summary>The codes of <see cref="OneMission.Type"/>.</summary>
public static class MissionType
{
    public const int CheckpointCourse = 5;
    public const int FollowVehicle = 8;
    public const int ClearRoad = 30;
    public const int FlightTutorial = 33;
    public const int WinchRescue = 34;
    public const int FireFighting = 35;
    public const int VehicleLanding = 36;
    public const int MagnetTransport = 37;
    public const int StormRecovery = 38;
    public const int ContainerUnload = 39;
    public const int ConvoyRockets = 40;
    public const int ConvoyMagnet = 41;
    public const int SpotlightSearch = 42;
    public const int FollowBoat = 43;

    // Kinds that no row of the table uses. The score panel and the end pad still know them.
    public const int Parking = 2;
    public const int Herding = 19;
    public const int ParkingCourse = 22;
    public const int Race = 24;
    public const int PushOffConvoy = 25;
    public const int BoarDrive = 27;
    public const int BridgeDodge = 29;
    public const int AccidentDrive = 31;
    public const int SpeedCamera = 32;
}
