using Zuno.UI;

namespace Zuno.World;

/// <summary>The point that tells the story of a place.</summary>
public sealed class InteractiveIntroduction : InteractiveBase
{
    public IntroductionData IntroductionData = null!;

    public override void Interact()
    {
        if (Enabled)
        {
            base.Interact();
            OpenDialogue(UI_Type_Enum.UI_Introduction, IntroductionData);
        }
    }
}
