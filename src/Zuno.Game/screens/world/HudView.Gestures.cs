/*
 * Opens the two drawers and plays what is picked from them. An emoji is sent to the server and
 * played on the local player, while a dance is passed to the input manager as if its motion button
 * had been pressed. Either choice closes its drawer.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Screens.World;

// The drawers of emoji and of dances.
public abstract partial class HudView
{
    private const string emojiTweenId = "emoji";
    private const string motionTweenId = "motion";

    private Drawer emojiDrawer = null!;
    private Drawer motionDrawer = null!;

    public void PlayEmoji(int id)
    {
        ZunoSocketManager.Get().SendPlayEmojiMessage(new PlayEmojiData { emoji = id, uid = ZunoDataManager.Get().User.uid });
        Player.PlayEmoji(id);
        emojiDrawer.Close();
    }

    public void Dance(int id)
    {
        motionDrawer.Close();
        // The drawer closes for any id, but only 0 to MotionCount - 1 is passed on.
        if (id is >= 0 and < InputManager.MotionCount)
        {
            InputManager.Get().MotionButtonDown(id);
        }
    }

    private void BindGestures()
    {
        // Both drawers must exist before the buttons are wired, since the wiring takes their Open
        // methods.
        emojiDrawer = new Drawer(Child("emoji"), emojiTweenId, blocksInput: true);
        motionDrawer = new Drawer(Child("motion"), motionTweenId, blocksInput: true);
        OnSilentClick("emojibtn", emojiDrawer.Open, BottomRight);
        OnSilentClick("motionbtn", motionDrawer.Open, BottomRight);
        OnEachClick("emoji/list", PlayEmoji);
        OnEachClick("motion/list", Dance);
    }
}
