namespace Downwash.Game;

/// <summary>A convoy to be stopped. It is decided when each vehicle is wrecked or has escaped, and lost if none is wrecked.</summary>
public abstract class ConvoyScript : MissionScript, IConvoy, IToolUser
{
    protected const float HelpSeconds = 10;

    /// <summary>Seconds from a blast to its fanfare.</summary>
    private const float PraiseDelay = 1;

    /// <summary>The fanfare after a blast, in the kinds that have one.</summary>
    public AudioSource? audioOk;

    /// <summary>The explanation of a loss.</summary>
    protected abstract string AllEscaped { get; }

    public abstract void SecondBT();

    /// <summary>Whether a fanfare follows each blast.</summary>
    protected virtual bool PraisesBlast => true;

    public void isOUT(bool playMusic)
    {
        if (Config.Step != Config.Step_PLAYING)
            return;
        if (PraisesBlast)
            After(PraiseDelay, () => audioOk?.Play());
        Config.currentScore++;
        if (playMusic)
            Owner.Get<AudioSource>()?.Play();
        CountVehicle();
    }

    public void finishOK()
    {
        if (Config.Step == Config.Step_PLAYING)
            CountVehicle();
    }

    public void missionFin()
    {
        if (Config.currentScore == 0)
        {
            Fail(AllEscaped);
            return;
        }
        Rating.ByCount();
        OnRated();
    }

    /// <summary>At least one vehicle was stopped, and the stars are set.</summary>
    protected abstract void OnRated();

    protected override void OnWake()
    {
        base.OnWake();
        ResetScores();
    }

    private void CountVehicle()
    {
        if (++Config.currentScore2 >= Mission.opt2)
            missionFin();
    }
}
