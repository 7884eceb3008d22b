/*
 * A touch on a load that can be taken joints it to the magnet's body and lists it. Letting go, by
 * the player's button or on a delivery, frees the whole list at once.
 */
namespace Downwash.Game;

/// <summary>The magnet. Every load that it touches sticks to it, until all are let go together.</summary>
public sealed class Aimant : SlungTool
{
    private readonly List<CanMagnet> AttachedObj = [];
    private ManageGUI myGui = null!;
    private WreckMain? myWreckMission;

    /// <summary>Whether it holds anything.</summary>
    public bool isMagnet => AttachedObj.Count > 0;

    protected override bool IsLoaded => isMagnet;

    public void AttachObject(CanMagnet? tmpCan)
    {
        // A load already held fails this too, so repeated contacts cannot list it twice. So does
        // one let go under a second ago, which could otherwise stick again at once.
        if (tmpCan is not { CanBeTaken: true })
            return;
        Owner.Require<AudioSource>().Play();
        tmpCan.StickTo(Body, Helicopter);
        myGui.RefreshSecondBTTexture(true);
        // Null without a WreckMain among the parents; the mission reacts to its first grab only.
        myWreckMission?.AttachCar();
        AttachedObj.Add(tmpCan);
    }

    public void DettachObj()
    {
        if (isMagnet)
            Owner.Require<AudioSource>().Play();
        foreach (var load in AttachedObj)
            load.LetGo();
        // Otherwise isMagnet would stay true and freed loads would still be steadied.
        AttachedObj.Clear();
        myGui.RefreshSecondBTTexture(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
    }

    protected override void OnFirstFrame()
    {
        myGui.RefreshSecondBTTexture(false);
        myWreckMission = Owner.GetInParents<WreckMain>();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsHooked)
            return;
        foreach (var load in AttachedObj)
            Steady(load.Body);
    }

    protected override void OnContactBegin(Contact contact) => AttachObject(CanMagnet.On(contact.OtherObject));
}
