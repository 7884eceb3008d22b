namespace Downwash.Game;

/// <summary>Counts the frames of each second and keeps the low-frame-rate flags of <see cref="Config"/>.</summary>
public sealed class Fps : Component
{
    /// <summary>Seconds, not necessarily in a row, that must speak against the flag before it changes.</summary>
    private const int Strikes = 4;

    private float lastTime;
    private int currentFPS;
    private int countLowFps;

    public int nbFPS { get; private set; }

    protected override void OnFirstFrame() => lastTime = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now - lastTime < 1)
        {
            currentFPS++;
            return;
        }
        (lastTime, nbFPS, currentFPS) = (Time.Now, currentFPS, 0);

        var slow = nbFPS < Config.constLowFps1;
        var contradictsFlag = Config.LOW_FPS ? !slow && !Config.forceLOWFPS : slow;
        if (!contradictsFlag || ++countLowFps < Strikes)
            return;
        countLowFps = 0;
        Config.LOW_FPS = slow;
        Config.VERY_LOW_FPS |= nbFPS <= Config.constLowFps2;
    }

    protected override void OnGui()
    {
        if (!Config.DEBUG)
            return;
        var device = Config.Tablette ? "tablet" : Config.MiniTablette ? "small tablet" : Config.Mini ? "mini" : "phone";
        Gui.Skin = Config.guiskin;
        Gui.Label(
            new Rect(Screen.Width / 4f, 0, Screen.Width / 2f, 30 * Config.HeightRatio),
            $"{nbFPS} fps, {countLowFps} strikes, low: {Config.LOW_FPS}, very low: {Config.VERY_LOW_FPS}, {device}");
    }
}
