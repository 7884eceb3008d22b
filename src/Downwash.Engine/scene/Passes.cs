using System.Reflection;

namespace Downwash.Engine;

/// <summary>A round of calls over the active components; each is named as its callback is, without the "On".</summary>
internal enum Pass { FirstFrame, PhysicsStep, Frame, LateFrame, Gui, FocusChanged, AppPaused, ScreenResized, Quit }

/// <summary>Keeps, for each pass, the components that override its callback, in their calling order.</summary>
internal static class Passes
{
    [ProcessCache]
    private static readonly Dictionary<Type, int> overriddenByType = [];

    private static readonly Dictionary<Pass, Roster> rosters = [];

    public static void Join(Component component)
    {
        var wanted = OverriddenBy(component.GetType());
        if (component.HasStarted)
            wanted &= ~Bit(Pass.FirstFrame);
        else if ((wanted & Bit(Pass.FirstFrame)) == 0)
            component.HasStarted = true;

        for (var pass = Pass.FirstFrame; pass <= Pass.Quit; pass++)
        {
            if ((wanted & ~component.Listings & Bit(pass)) != 0)
                RosterOf(pass).Newcomers.Add(component);
        }
        component.Listings |= wanted;
    }

    /// <summary>Gives their first frame to all that have not had it, those that appear meanwhile included.</summary>
    public static void StartNewcomers()
    {
        var roster = RosterOf(Pass.FirstFrame);
        while (roster.Newcomers.Count > 0)
        {
            roster.Admit();
            foreach (var component in roster.Members)
            {
                component.Listings &= ~Bit(Pass.FirstFrame);
                if (!component.IsActive)
                    continue;
                component.HasStarted = true;
                component.Run(Pass.FirstFrame);
            }
            roster.Members.Clear();
        }
    }

    public static void Run(Pass pass)
    {
        var roster = RosterOf(pass);
        roster.Admit();
        var members = roster.Members;
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActive)
            {
                component.Listings &= ~Bit(pass);
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted)
                component.Run(pass);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Lets go of destroyed components in the passes that seldom run, so that they do not hold an old scene in memory.</summary>
    public static void ForgetDestroyed()
    {
        foreach (var roster in rosters.Values)
        {
            roster.Members.RemoveAll(static component => component.IsDestroyed);
            roster.Newcomers.RemoveAll(static component => component.IsDestroyed);
        }
    }

    private static int Bit(Pass pass) => 1 << (int)pass;

    private static Roster RosterOf(Pass pass) => rosters.TryGetValue(pass, out var roster) ? roster : rosters[pass] = new();

    private static int OverriddenBy(Type type)
    {
        if (overriddenByType.TryGetValue(type, out var passes))
            return passes;
        foreach (var pass in Enum.GetValues<Pass>())
        {
            if (type.GetMethod($"On{pass}", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component))
                passes |= Bit(pass);
        }
        return overriddenByType[type] = passes;
    }

    private sealed class Roster
    {
        public List<Component> Members { get; } = [];

        /// <summary>Those enabled since the pass last ran; they wait here so that the members can be walked undisturbed.</summary>
        public List<Component> Newcomers { get; } = [];

        public void Admit()
        {
            foreach (var component in Newcomers)
            {
                var place = Members.Count;
                while (place > 0 && Members[place - 1].Order > component.Order)
                    place--;
                Members.Insert(place, component);
            }
            Newcomers.Clear();
        }
    }
}
