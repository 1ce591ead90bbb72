/*
 * Loads the picture for the landmark id in param[0] into one image at each opening, which relies
 * on OnCreated having found that image beforehand.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The picture of the tour's stop that the player has reached.</summary>
public sealed class LandmarkView : BaseView
{
    private Image info = null!;

    /// <summary>
    /// Pads the id to two digits, so 7 gives tex_landmark_07.
    /// </summary>
    public static string PictureOf(int id) => $"tex_landmark_{id:00}";

    public override void OnInit(object[] param) => info.Texture = UITextureManager.Load(PictureOf((int)param[0]));

    public override void OnClose() => WorldFocus.GiveBack(camera: false);

    protected override void OnCreated()
    {
        info = Child<Image>("root/info");
        if (info.Material is { } material)
        {
            ZunoTools.Editor_ReplaceShader(material, info.Node.Name);
        }

        CloseOnClick("backbtn");
    }
}
