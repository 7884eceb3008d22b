/*
 * Fills a scroll-snap list with repeated cycles of age labels and turns the page it reports into
 * an age. GenerateAgeValues builds the items; until then a reported page finds no item and is
 * ignored. While the component is enabled, page changes and settling both lead to the same
 * handler, which recolours the items, stores the age and raises the event.
 */
namespace Downwash.Game;

/// <summary>A wheel of ages on a scroll-snap list. No screen of the game holds it; the consent comes from three buttons.</summary>
public sealed class GenerageAgeNumbers : Component
{
    private const int RecentredPage = 100;

    public required UiScrollSnap horizontalScrollSnap;

    /// <summary>Every item gets its size.</summary>
    public required UiRect viewportRect;

    public int minAge = 1, maxAge = 99;

    /// <summary>How often the ages repeat, so that the wheel seems to have no end.</summary>
    public int iterationsToGenerate = 4;

    public string defaultValue = "--";
    public Color normalColor = Color.White, selectedColor = new(1, 0.92f, 0.016f);
    public Font textFont = Font.Regular;

    private int lastSelectedIndex = -1;

    public event Action? OnAgeSelectionChanged;

    public List<UiText> generatedAgeUI { get; } = [];

    /// <summary>0 stands for no age.</summary>
    public int activeSelectedAge { get; private set; }

    public void GenerateAgeValues()
    {
        // Ages 1 to 99 give 99 - 1 + 2 = 100 items a cycle, the extra one showing defaultValue at
        // remainder 0.
        var totalAgeValues = maxAge - minAge + 2;
        var size = viewportRect.Frame.Size;
        for (var i = 0; i < iterationsToGenerate * totalAgeValues; i++)
            AddItem(i % totalAgeValues is > 0 and var age ? age.ToString() : defaultValue, size);
        horizontalScrollSnap.PageWidth = size.X;
        // Four cycles start at 2 * 100 = page 200, a defaultValue item with ages on both sides.
        horizontalScrollSnap.GoTo(Maths.RoundToInt(iterationsToGenerate * 0.5f) * (maxAge + 1));
    }

    public void OnSelectedAgeChanged(int index)
    {
        if (generatedAgeUI.ElementAtOrDefault(index) is not { } item)
            return;
        // Resetting the old item first lets a repeated report of one page still end in
        // selectedColor; at -1 there is nothing to reset.
        generatedAgeUI.ElementAtOrDefault(lastSelectedIndex)?.Color = normalColor;
        item.Color = selectedColor;
        lastSelectedIndex = index;
        // Page 205 gives 205 % 100 = 5, set before the event so that listeners read the new age.
        activeSelectedAge = index % (maxAge + 1);
        OnAgeSelectionChanged?.Invoke();
    }

    public IEnumerable<Wait> DelayedPageRecenter()
    {
        yield return Wait.Frame;
        horizontalScrollSnap.GoTo(RecentredPage);
    }

    protected override void OnEnable()
    {
        horizontalScrollSnap.PageChanged += OnSelectedAgeChanged;
        horizontalScrollSnap.Settled += OnSelectedAgeChanged;
    }

    protected override void OnDisable()
    {
        horizontalScrollSnap.PageChanged -= OnSelectedAgeChanged;
        horizontalScrollSnap.Settled -= OnSelectedAgeChanged;
    }

    private void AddItem(string text, Vector2 size)
    {
        var item = Owner.AddChild(text);
        item.Add(new UiRect { AnchorMin = new(0.5f), AnchorMax = new(0.5f), Size = size });
        generatedAgeUI.Add(item.Add(
            new UiText { Text = text, Font = textFont, FontSize = 64, BestFit = true, MinFontSize = 4, Color = normalColor }));
    }
}
