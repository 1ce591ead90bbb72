/*
 * Shows one advert's data and passes button clicks on to the three callbacks given at
 * initialization. OnCreated must have found the labels before InitializeAdvertisement writes to
 * them, and the stored adData is what Slot and Preview read later.
 */
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>One advert slot.</summary>
public sealed class GMAdvertisementView : BaseView
{
    private const int VideoType = 1;

    private Label id = null!;
    private Label type = null!;
    private Label resolution = null!;
    private Label description = null!;
    private AdData adData = null!;
    private Action<string>? onPreview;
    private Action<int>? onUpload;
    private Action<int, GMAdvertisementView>? onDelete;

    public int Slot => adData.id;

    public void InitializeAdvertisement(
        AdData adData, Action<string>? onPreview, Action<int>? onUpload, Action<int, GMAdvertisementView>? onDelete)
    {
        this.onPreview = onPreview;
        this.onUpload = onUpload;
        this.onDelete = onDelete;
        id.Text = Figures.Number(adData.id);
        // The id label is written above and not by this call, so later updates must carry the same
        // id, or the label and Slot would disagree.
        UpdateAdvertisement(adData);
    }

    public void UpdateAdvertisement(AdData adData)
    {
        this.adData = adData;
        // Type 1 reads as video; any other value falls to picture.
        type.Text = adData.type == VideoType ? "视频广告" : "图片广告";
        resolution.Text = adData.ratio ?? "";
        description.Text = adData.remark ?? "";
    }

    public void Preview() => onPreview?.Invoke(adData.url ?? "");

    public void Upload() => onUpload?.Invoke(Slot);

    public void Delete() => onDelete?.Invoke(Slot, this);

    protected override void OnCreated()
    {
        id = Child<Label>("id");
        type = Child<Label>("type");
        resolution = Child<Label>("resolution");
        description = Child<Label>("description");
        OnSilentClick("previewbtn", Preview);
        OnSilentClick("uploadbtn", Upload);
        OnSilentClick("deletebtn", Delete);
    }
}
