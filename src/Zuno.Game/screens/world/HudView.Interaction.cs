/*
 * Shows and serves the interaction buttons. The Update methods, called through the HUD's events,
 * switch a button on or off, and for NPCs and NFTs they also note which one is meant. The Interact
 * methods run on a click and read that note or call the scene's manager. ResetInteractButtons puts
 * everything back at each OnInit.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

// The buttons that the scene's points switch on while the player stands near them.
public abstract partial class HudView
{
    /// <summary>
    /// Lies below the first index, so it can't be taken for a real NPC or NFT.
    /// </summary>
    private const int NoneInRange = -1;

    private Node npcinteractivebtn = null!;
    private Node elevatorinteractivebtn = null!;
    private Node boatinteractivebtn = null!;
    private Node nftinteractivebtn = null!;
    private Node introductioninteractivebtn = null!;
    private Node blessingtreeinteractbtn = null!;
    private int curInteractiveNpc = NoneInRange;
    private int curInteractiveNft = NoneInRange;

    public void UpdateNpcInteractButton(int index, bool state)
    {
        // Stored whatever the state is. The click itself brings no index, so NpcInteract depends
        // on the one noted here.
        curInteractiveNpc = index;
        npcinteractivebtn.IsActive = state;
    }

    public void UpdateNftInteractButton(int index, bool state)
    {
        curInteractiveNft = index;
        nftinteractivebtn.IsActive = state;
    }

    public void UpdateElevatorInteractButton(bool state) => elevatorinteractivebtn.IsActive = state;

    public void UpdateIntroductionInteractButton(bool state) => introductioninteractivebtn.IsActive = state;

    /// <summary>
    /// Virtual because the online HUD chooses between this button and a second one for players who
    /// have already blessed.
    /// </summary>
    public virtual void UpdateBlessingTreeInteractButton(bool state) => blessingtreeinteractbtn.IsActive = state;

    public void NpcInteract() => EnvironmentManager.Get().NpcInteract(curInteractiveNpc);

    public void IntroductionInteract() => EnvironmentManager.Get().IntroductionInteract();

    public void ElevatorInteract() => RaraVerAvaDudManager.Get().ElevatorInteract();

    public void BoatInteract() => ZivoZedaDeRurEvazManager.Get().BoatInteract();

    /// <summary>
    /// The noted index goes to the panel as its only parameter, and tells it which piece to show.
    /// </summary>
    public void NftInteract() => OpenWithoutBlocking(UI_Type_Enum.UI_Nft, curInteractiveNft);

    public virtual void BlessingTreeInteract() => OpenWithoutBlocking(UI_Type_Enum.UI_Bless);

    private void BindInteractButtons()
    {
        npcinteractivebtn = OnSilentClick("npcinteractivebtn", NpcInteract, BottomRight).Node;
        elevatorinteractivebtn = OnSilentClick("elevatorinteractivebtn", ElevatorInteract, BottomRight).Node;
        boatinteractivebtn = OnSilentClick("boatinteractivebtn", BoatInteract, BottomRight).Node;
        nftinteractivebtn = OnSilentClick("nftinteractivebtn", NftInteract, BottomRight).Node;
        introductioninteractivebtn = OnSilentClick("introductioninteractivebtn", IntroductionInteract, BottomRight).Node;
        // BlessingTreeInteract is virtual, so in the online HUD this click runs the override.
        blessingtreeinteractbtn = OnSilentClick("center/blessingtreeinteractbtn", BlessingTreeInteract).Node;
    }

    /// <summary>The points of the scene that was left never report that they are out of range.</summary>
    private void ResetInteractButtons()
    {
        // No point switches this button. It depends on the scene alone and stays on for the whole
        // stay in the river quarter.
        boatinteractivebtn.IsActive = EnvironmentManager.CurrentScene == LandmarkScenes.RiverQuarter;
        UpdateNpcInteractButton(NoneInRange, false);
        UpdateNftInteractButton(NoneInRange, false);
        UpdateElevatorInteractButton(false);
        UpdateIntroductionInteractButton(false);
        // In the online HUD this reaches the override, which hides its second button too.
        UpdateBlessingTreeInteractButton(false);
    }

    private void OpenWithoutBlocking(UI_Type_Enum uiType, params object[] param)
    {
        Views.Open(uiType, param);
        // Comes after the opening, so that a block set while the panel opens is lifted too.
        InputManager.InputBlock = false;
        HideView();
    }
}
