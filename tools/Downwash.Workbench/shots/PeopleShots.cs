/*
 * Gives each figure one picture, in which a row of copies shows one animation state apiece, 1.1
 * seconds after the start.
 */
namespace Downwash.Workbench;

/// <summary>The people and the cow, side by side in each of their animations.</summary>
internal sealed class PeopleShots() : ShotSet("people")
{
    public override void Take(Studio studio)
    {
        Parade(studio, "man", () => People.Man(), spacing: 1.5f);
        Parade(studio, "woman", () => People.Woman(), spacing: 1.5f);
        Parade(studio, "cow", Cow.Build, spacing: 3.4f);
    }

    private static void Parade(Studio studio, string name, Template build, float spacing)
    {
        if (!studio.Wants(name))
            return;
        // This figure is built just to read its state names; the row gets new ones.
        string[] states = [.. build().Require<AnimationPlayer>().States.Keys];
        studio.Stage(0, scene =>
        {
            for (int i = 0; i < states.Length; i++)
            {
                var figure = scene.Add(build());
                // Centres the row on x = 0: four states 1.5 apart stand at 2.25, 0.75, -0.75 and
                // -2.25.
                figure.Pose = new Pose(new(((states.Length - 1) / 2f - i) * spacing, 0, 0), heading: -35);
                figure.Require<AnimationPlayer>().Play(states[i]);
            }
        }).Wait(1.1f);
        studio.SnapFrom(name, new(0, 2.6f, 9), new(0, 0.9f, 0), fieldOfView: 30);
    }
}
