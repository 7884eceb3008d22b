/*
 * Holds the one instance of each design and registers its showroom and player versions as
 * functions, so that a helicopter is built only when its template is called.
 */
namespace Downwash.Content;

/// <summary>The twelve helicopters, in the garage's order.</summary>
public static class Helicopters
{
    static readonly HelicopterDesign[] Designs =
    [
        new Pipit(), new Warden(), new Lifeline(), new Drover(), new Oxbow(), new Thorn(),
        new Skerry(), new Regent(), new Whisk(), new Mayfly(), new Longlegs(), new Aurochs(),
    ];

    public static IReadOnlyList<HelicopterDesign> All => Designs;

    public static HelicopterDesign Police => Designs.OfType<Warden>().Single();

    public static void AddTo(Catalog catalog)
    {
        foreach (var design in Designs)
        {
            catalog.Templates[design.ModelPath] = () => DisplayHelicopter.ForShowroom(design);
            catalog.Templates[design.PlayerPath] = () => PlayerHelicopter.Build(design);
        }
    }

    /// <summary>
    /// Gives 0 for a design that is not in the array. Designs is still null while its elements are
    /// constructed, so a constructor must not ask for its number.
    /// </summary>
    internal static int NumberOf(HelicopterDesign design) => Array.IndexOf(Designs, design) + 1;
}
