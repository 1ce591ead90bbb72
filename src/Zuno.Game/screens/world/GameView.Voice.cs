/*
 * Runs the voice switch and the channel knob beside it. SpeakSwitch goes through SetSpeaking,
 * which shows the new state at once and then asks the voice manager to join or quit the room. A
 * join that fails becomes known only later, through a notice that ReadVoiceNotice takes and turns
 * into a toast. ForgetVoice puts switch, channel and tip back to their starting state at logout.
 */
using Zuno.Screens.Social;
using Zuno.World.Voice;

namespace Zuno.Screens.World;

// The voice switch. There is one room, whichever channel the switch beside it shows.
public sealed partial class GameView
{
    private const string VoiceTipKey = "voicetip";
    private const float KnobTravel = 9;

    private Image speakswtich = null!;
    private RectFrame channelswtich = null!;
    private Label speakchannel = null!;
    private Node voicetip = null!;
    private bool speaking;
    private int speakChannel;

    public void SpeakSwitch()
    {
        SetSpeaking(!speaking);
        // SetSpeaking has already flipped the field, so this branch is the one for switching off:
        // the daily mission is credited when the player stops speaking, not when they start.
        if (!speaking)
        {
            DailyMissionManager.Get().SetDailyMissionCompleteState(DailyMission.UseVoice);
        }
        else if (!Host.SaveFile.Has(VoiceTipKey))
        {
            voicetip.IsActive = true;
            // The saved key keeps the tip from showing at later joins, unless ReadVoiceNotice
            // deletes it again.
            Host.SaveFile.Set(VoiceTipKey, true);
        }
    }

    public void ChangeSpeakChannel()
    {
        SoundManager.Click();
        // The channel can be changed only while voice is off; during speech the button just
        // clicks.
        if (!speaking)
        {
            ShowSpeakChannel(speakChannel == AllChannel ? TeamChannel : AllChannel);
        }
    }

    private void BindVoice()
    {
        speakswtich = Child<Image>("swtich", OnSilentClick("speakbtn", SpeakSwitch, BottomRight).Node);
        var channelbtn = OnSilentClick("channelbtn", ChangeSpeakChannel, BottomRight).Node;
        channelswtich = Child("swtich", channelbtn).Frame;
        speakchannel = Child<Label>("channel", channelbtn);
        voicetip = Child("voicetip");
        OnSilentClick("confirmbtn", () => voicetip.IsActive = false, voicetip);
    }

    /// <summary>
    /// A join that failed turns the switch off again, and says why. The tip, which says that voice is on, goes with it, to be
    /// shown at the first join that holds.
    /// </summary>
    private void ReadVoiceNotice()
    {
        // Taking the notice also removes the need to remember it here. A missing manager and an
        // empty notice both end in the return.
        if (VoiceChatManager.Instance?.TakeNotice() is not { } notice)
        {
            return;
        }

        if (notice.IsOff)
        {
            // ShowSpeaking changes only the display. SetSpeaking would also call QuitRoom.
            ShowSpeaking(false);
            // Only a tip that is still open is taken back; one that the player has confirmed keeps
            // its key and doesn't return.
            if (voicetip.IsActive)
            {
                voicetip.IsActive = false;
                Host.SaveFile.Delete(VoiceTipKey);
            }
        }

        Toast(notice.Text);
    }

    private void ShowSpeaking(bool isOn)
    {
        speaking = isOn;
        speakswtich.Color = isOn ? ZunoConstants.Color_Speaker_On : Color.White;
    }

    private void SetSpeaking(bool isOn)
    {
        ShowSpeaking(isOn);
        if (isOn)
        {
            VoiceChatManager.Get().JoinTeamRoom(VoiceChatManager.TeamRoom);
        }
        else
        {
            VoiceChatManager.Get().QuitRoom(VoiceChatManager.TeamRoom);
        }
    }

    private void ShowSpeakChannel(int channel)
    {
        speakChannel = channel;
        // The knob sits at x = 9 for the team channel and at x = -9 for the other, always with y =
        // 0.
        channelswtich.AnchoredPosition = new Vector2(channel == TeamChannel ? KnobTravel : -KnobTravel, 0);
        speakchannel.Text = channel == TeamChannel ? "队伍" : "所有人";
    }

    private void ForgetVoice()
    {
        // SetSpeaking rather than ShowSpeaking, so that the room is left as well as the switch
        // turned off.
        SetSpeaking(false);
        // A notice still waiting is taken and dropped, so that ReadVoiceNotice doesn't show it to
        // the next user.
        VoiceChatManager.Instance?.TakeNotice();
        ShowSpeakChannel(AllChannel);
        voicetip.IsActive = false;
    }
}
