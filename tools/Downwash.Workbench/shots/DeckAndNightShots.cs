/*
 * Flies three missions by their flight plans and takes the player's view when a plan reports the
 * stage named here; a stage name that never comes up gives no picture and no error.
 */
namespace Downwash.Workbench;

/// <summary>A landing at sea, and both searches by night.</summary>
internal sealed class DeckAndNightShots() : ShotSet("decks")
{
    public override void Take(Studio studio)
    {
        Fly(35, "patrol-boat", "approach");
        Fly(36, "village-by-night", "found");
        Fly(39, "stray-cow", "found");

        void Fly(int id, string name, string moment)
        {
            // Checked before the mission starts, which spares the whole flight.
            if (!studio.Wants(name))
                return;
            FlightPlan.FlyCurrentMission(TestGame.InMission(id, studio.Setup), stage =>
            {
                if (stage == moment)
                    studio.Snap(name);
            });
        }
    }
}
