using System.Globalization;

namespace com.kelvo.ui.components;

/// <summary>Two looping wheels for a month and a year, each of which starts on its title.</summary>
public sealed class DateSelectorView : Component
{
    public const string MONTH_TEXT = "Month";
    public const string YEAR_TEXT = "Year";

    private const int MonthsInYear = 12;
    private const int RowsInSight = 5;

    private readonly InfiniteScrollView _monthScroller = new();
    private readonly InfiniteScrollView _yearScroller = new();
    private readonly List<InfiniteScrollCellData> _monthScrollViewData = [];
    private readonly List<InfiniteScrollCellData> _yearScrollViewData = [];
    private int _baseYear;
    private int _yearFrom;

    public event Action? OnDateUpdated;

    /// <param name="baseYear">The year just after the title; the one before it lies just before the title.</param>
    /// <param name="yearFrom">The earliest year on offer.</param>
    public void Initialize(int baseYear, int yearFrom)
    {
        (_baseYear, _yearFrom) = (baseYear, yearFrom);
        // A popup that is shown again sets the wheels up again: it listens afresh, so that no change is heard twice and the
        // wheels' return to their titles is not taken for a pick.
        StopListening();
        _monthScrollViewData.Clear();
        _yearScrollViewData.Clear();
        SetValues();
        Load(_yearScroller, _yearScrollViewData);
        Load(_monthScroller, _monthScrollViewData);
    }

    public bool HasSelectedDate() => _monthScroller.CurrentPosition > 0 && _yearScroller.CurrentPosition > 0;

    /// <summary>1 to 12, or 0 while none is picked.</summary>
    public int GetMonth() => Math.Max(0, _monthScroller.CurrentPosition);

    /// <summary>The current year until both a month and a year are picked.</summary>
    public int GetYear() => HasSelectedDate() ? int.Parse(GetYearName(), CultureInfo.InvariantCulture) : Clock.Now.Year;

    public string GetMonthName() => _monthScrollViewData.ElementAtOrDefault(_monthScroller.CurrentPosition)?.Text ?? MONTH_TEXT;

    public string GetYearName() => _yearScrollViewData.ElementAtOrDefault(_yearScroller.CurrentPosition)?.Text ?? YEAR_TEXT;

    /// <summary>Appends the months and the years to the wheels' lists, after whatever they hold.</summary>
    public void SetValues()
    {
        // The invariant culture names the months as en-US does, and is there even where no culture data is installed.
        string[] months = [MONTH_TEXT, .. DateTimeFormatInfo.InvariantInfo.MonthNames.Take(MonthsInYear)];
        string[] years = [YEAR_TEXT, .. Years(_baseYear, Clock.Now.Year), .. Years(_yearFrom, _baseYear - 1)];
        _monthScrollViewData.AddRange(months.Select(text => new InfiniteScrollCellData(text)));
        _yearScrollViewData.AddRange(years.Select(text => new InfiniteScrollCellData(text)));
    }

    protected override Node Build() =>
        Box("DateSelector",
            Fill(Palette.GoldWash, Radii.Card).High(InfiniteScrollView.CellHeight),
            Row("Wheels",
                _monthScroller.Named("MonthWheel").Split().GrowTall(),
                _yearScroller.Named("YearWheel").Split().GrowTall()))
            .High(RowsInSight * InfiniteScrollView.CellHeight);

    protected override void OnDestroyed() => StopListening();

    private static IEnumerable<string> Years(int first, int last) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(year => year.ToInvariantString());

    private void Load(InfiniteScrollView wheel, List<InfiniteScrollCellData> cells)
    {
        wheel.UpdateData(cells);
        wheel.SelectCell(0);
        wheel.ValueChanged += OnWheelChanged;
    }

    private void StopListening()
    {
        _monthScroller.ValueChanged -= OnWheelChanged;
        _yearScroller.ValueChanged -= OnWheelChanged;
    }

    private void OnWheelChanged(int index) => OnDateUpdated?.Invoke();
}
