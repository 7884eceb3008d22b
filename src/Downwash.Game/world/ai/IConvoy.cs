namespace Downwash.Game;

/// <summary>The controller of a convoy mission, as its cars see it. It sits on the object "Mission".</summary>
public interface IConvoy
{
    /// <summary>A car has reached the end of its course.</summary>
    void finishOK();

    /// <summary>A car has been wrecked.</summary>
    void isOUT(bool playMusic);
}
