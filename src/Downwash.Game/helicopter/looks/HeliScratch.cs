namespace Downwash.Game;

/// <summary>Makes an object of the world sound when the helicopter bumps into it.</summary>
public sealed class HeliScratch : Component
{
    public required AudioSource myAudio;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.IsPlayer && Config.Step == Config.Step_PLAYING)
            myAudio.Play();
    }
}
