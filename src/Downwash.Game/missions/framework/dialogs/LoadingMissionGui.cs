namespace Downwash.Game;

/// <summary>The briefing: the chosen mission's title, story, objective, goals and best stars.</summary>
public sealed class LoadingMissionGui : ResultDialog
{
    /// <summary>The title.</summary>
    public required UiText NbMission;

    /// <summary>A line below the title, left empty.</summary>
    public required UiText NameMission;

    public required UiText Label1;
    public required UiText Label2;
    public required UiText Label3;
    public required UiText Objective;
    public required SceneObject BtGo;

    /// <summary>Stands in for Go in the frame in which the dialog opens.</summary>
    public required SceneObject BtLoading;

    /// <summary>The label of <see cref="BtLoading"/>, whose dots move while Go is still hidden.</summary>
    public required UiText Loading;

    /// <summary>The briefing's content in the box.</summary>
    public required SceneObject UILoadingMission;

    /// <summary>What the box shows: 0, the briefing, is the only kind.</summary>
    public int typeLoading;

    // The waiting label's timer and phase.
    private float countLoading;
    private int StepLoading;

    public bool IsOpen => Dialogs.LoadingMission.ActiveInScene;

    /// <param name="type">0 for the briefing.</param>
    public void showLoadingMission(bool yes, int type)
    {
        Dialogs.showLoadingMission(yes);
        if (!yes)
        {
            ManageDialog.RefreshAdvert();
            return;
        }
        typeLoading = type;
        UILoadingMission.Active = true;
        var id = Mission.Id;
        NbMission.Text = MissionTexts.Title(id);
        NameMission.Text = "";
        ShowStarsAndGoals(Progress.BestStars(id));
        Objective.Text = MissionTexts.Description(id, 0);
        Label1.Text = MissionTexts.Description(id, 1);
        Label2.Text = MissionTexts.Description(id, 2);
        Label3.Text = MissionTexts.Description(id, 3);
        (countLoading, StepLoading) = (0, 0);
        OfferGo(false);
    }

    protected override void OnFrame()
    {
        LoadingLabel.Advance(Loading, ref countLoading, ref StepLoading, Time.Delta, plain: true);
        OfferGo(true);
    }

    private void OfferGo(bool yes)
    {
        BtGo.Active = yes;
        BtLoading.Active = Enabled = !yes;
    }
}
