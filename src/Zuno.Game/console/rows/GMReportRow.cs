using Zuno.UI;

namespace Zuno.GM;

/// <summary>What a row of either report has: a time, a buyer and goods.</summary>
public abstract class GMReportRow : BaseView
{
    private Label time = null!;
    private Label userid = null!;
    private Label goodsname = null!;

    /// <summary>The order's day, at midnight.</summary>
    private DateTime dateTime;

    protected Label point { get; private set; } = null!;

    /// <summary>Rows come in thousands, and have nothing to do a frame later.</summary>
    public override void OnInit(object[] param)
    {
    }

    protected override void OnCreated()
    {
        time = Child<Label>("time");
        userid = Child<Label>("userid");
        goodsname = Child<Label>("goodsname");
        point = Child<Label>("point");
    }

    protected void ShowOrder(string? createTime, string? phone, string? productName)
    {
        dateTime = Figures.DayOf(createTime);
        time.Text = dateTime == DateTime.MinValue ? "" : createTime!;
        userid.Text = phone ?? "";
        goodsname.Text = productName ?? "";
    }

    protected bool Matches(DateTime from, DateTime to, string phone) =>
        from <= dateTime && dateTime <= to && (phone == "" || phone == userid.Text);
}
