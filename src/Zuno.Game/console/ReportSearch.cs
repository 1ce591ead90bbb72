/*
 * Turns the search controls of a report into calls of one filter delegate. The buttons, the
 * calendar and the phone field change the state kept here; Search makes a range of it, calls the
 * filter and, if that agrees, rewrites the summary. The constructor binds only the search button
 * and the three quick buttons, so the owner has to bind the calendar, find and clear buttons. The
 * owner also has to call ShowDates once to put the starting dates on the labels.
 */
using Zuno.UI;

namespace Zuno.GM;

/// <summary>The search tools of a report: a range of days, from a calendar or a quick button, and a phone number.</summary>
internal sealed class ReportSearch
{
    private readonly Filter filter;
    private readonly ZunoCalendar calendar;
    private readonly Label fromtext;
    private readonly Label totext;
    private readonly Label summary;
    private readonly ScrollArea list;

    private DateTime fromDate = Time.Calendar.Date;
    private DateTime toDate = Time.Calendar.Date;
    /// <summary>
    /// The kind of search asked for last, which SearchAgain repeats when another criterion changes.
    /// </summary>
    private SearchType searchType = SearchType.SearchType_SelectedDay;
    /// <summary>
    /// The number last searched for, not what stands in PhoneField: a day button pressed while a
    /// number is being typed still uses the old one.
    /// </summary>
    private string searchedUserid = "";
    private bool isPickingFrom;

    public ReportSearch(Node panel, Filter filter)
    {
        this.filter = filter;
        calendar = Part<ZunoCalendar>("calendar");
        calendar.initCalendar();
        fromtext = Part<Label>("frombtn/text");
        totext = Part<Label>("tobtn/text");
        summary = Part<Label>("summary");
        list = Part<ScrollArea>("scrollview");
        PhoneField = Part<InputField>("userid");
        Part<Button>("searchbtn").Clicked += () => Search(SearchType.SearchType_SelectedDay);
        Part<Button>("todaybtn").Clicked += () => Search(SearchType.SearchType_Today);
        Part<Button>("yesterdaybtn").Clicked += () => Search(SearchType.SearchType_Yesterday);
        Part<Button>("alldaybtn").Clicked += () => Search(SearchType.SearchType_All);

        T Part<T>(string path) where T : class =>
            BaseView.GetChildComponent<T>(path, panel) ?? throw new InvalidOperationException($"{panel.Path} has no '{path}'.");
    }

    /// <summary>Shows the rows that match and hides the others; false when it refuses the range.</summary>
    public delegate bool Filter(DateTime from, DateTime to, string phone);

    public InputField PhoneField { get; }

    public void ShowDates()
    {
        fromtext.Text = Figures.LongDate(fromDate);
        totext.Text = Figures.LongDate(toDate);
    }

    public void OpenCalendar(bool forFromDate)
    {
        // One calendar serves both dates, so CloseCalendar needs this to know which of them to
        // replace.
        isPickingFrom = forFromDate;
        calendar.Node.IsActive = true;
        calendar.initCalendar(forFromDate ? fromDate : toDate);
    }

    /// <summary>Takes the calendar's day, but does not search yet.</summary>
    public void CloseCalendar()
    {
        var picked = new DateTime(calendar.currentTime.year, calendar.currentTime.month, calendar.currentTime.day);
        (fromDate, toDate) = isPickingFrom ? (picked, toDate) : (fromDate, picked);
        calendar.Node.IsActive = false;
        ShowDates();
    }

    public void FindPhone()
    {
        searchedUserid = PhoneField.Text;
        SearchAgain();
    }

    public void ClearPhone()
    {
        if (PhoneField.Text != "")
        {
            PhoneField.Text = "";
            // Emptying the field alone would leave searchedUserid, and with it the rows, as they
            // were.
            FindPhone();
        }
    }

    public void SearchAgain() => Search(searchType);

    public void Search(SearchType type)
    {
        // Kept even if the filter then refuses the range, so SearchAgain tries the same kind
        // again.
        searchType = type;
        var today = Time.Calendar.Date;
        // On the 10th, yesterday runs from the 9th to the 9th. The range for all days spans the
        // whole of DateTime, so no date falls outside it.
        var (from, to, days) = type switch
        {
            SearchType.SearchType_Today => (today, today, "今天"),
            SearchType.SearchType_Yesterday => (today.AddDays(-1), today.AddDays(-1), "昨天"),
            SearchType.SearchType_All => (DateTime.MinValue, DateTime.MaxValue, "全部日期"),
            _ => (fromDate, toDate, $"{fromtext.Text} 至 {totext.Text}"),
        };
        // After a refusal the summary must stay, since it still describes the rows on show.
        if (type != SearchType.SearchType_Nothing && filter(from, to, searchedUserid))
        {
            summary.Text = searchedUserid == "" ? $"当前显示：{days}" : $"当前显示：{days} · {searchedUserid}";
            list.ScrollToTop();
        }
    }
}
