/*
 * Carries out the ways of leaving the make-up editor, chosen by the makeUpType that OnInit stored.
 * LogOut and LogOff send their request through Leave, and an accepted reply leads to OnExit, which
 * clears the token and the user's data and goes to the log-in screen. Apply ends in OnApply, which
 * enters the world or goes back to it.
 */
using Zuno.Content;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

public sealed partial class MakeUpView
{
    public void LogOut() => Leave(new Logout(HttpServiceType.Post, needMask: true), "登出");

    /// <summary>Deletes the account, and the log-in screen stops offering its name and number.</summary>
    public void LogOff() => Leave(new Logoff(HttpServiceType.Post, needMask: true), "注销", ForgetDeletedAccount);

    /// <summary>Leaves forwards: into the world, or back to it.</summary>
    public void OnApply()
    {
        // Either road comes before Destroy: EnterWorld needs Preview, which throws once CloseStage
        // has run.
        if (IsOnWayIn)
        {
            EnterWorld();
        }
        else
        {
            ReturnToWorld();
        }

        Destroy();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Leaves backwards, to the log-in screen, and forgets the user.</summary>
    public void OnExit()
    {
        GameManager.Get().Reset();
        if (makeUpType == MakeUpType.MakeUpType_Login)
        {
            LoginRoad.Open();
        }
        else if (makeUpType is MakeUpType.MakeUpType_Settings or MakeUpType.MakeUpType_Customize)
        {
            SoundManager.Get().StopBgm();
            UINotify.Send(UIEvent.CloseView);
            LoadingManager.Get().LoadLoadingScene(SceneNames.Logo, LoginRoad.OpenOverSplash);
        }

        // With the token deleted, the next log-in screen shows its tabs even if it is allowed to
        // try a saved one.
        SavedToken.Delete();
        ZunoHttpManager.token = "";
        ZunoDataManager.Get().Reset();
        Destroy();
    }

    private static void ForgetDeletedAccount()
    {
        var user = ZunoDataManager.Get().User;
        Forget(SaveKeys.UserId, user.account);
        Forget(SaveKeys.PhoneNumber, user.tel);

        static void Forget(string key, string? name)
        {
            // Only a saved value equal to the deleted account's goes; if the saved number belongs
            // to another account, it stays.
            if (!string.IsNullOrEmpty(name) && Host.SaveFile.Get(key, "") == name)
            {
                Host.SaveFile.Delete(key);
            }
        }
    }

    private void Leave(HttpServiceBase<BoolResponse> request, string deed, Action? beforeExit = null)
    {
        SoundManager.Click();
        request.Ask(deed, OnLeft, failure: $"网络异常,{deed}失败!", accepts: reply => reply.data, refusal: $"{deed}失败!");

        void OnLeft(BoolResponse reply)
        {
            // Has to run before OnExit, which resets the data manager that ForgetDeletedAccount
            // reads the user from.
            beforeExit?.Invoke();
            OnExit();
            Toast($"{deed}成功!");
        }
    }

    /// <summary>The preview becomes the local player's avatar.</summary>
    private void EnterWorld()
    {
        SoundManager.Get().StopBgm();
        UINotify.Send(UIEvent.CloseView);
        ZunoTools.ChangeLayer(Preview.Node, Layers.LocalPlayer);
        // LeaveWearing has already stored an edited outfit in the role, so this dresses the avatar
        // in the final one.
        Preview.UpdatePlayerAvatar(Role.umAppearance[0]);
        Preview.PlayAnimation((int)PlayerAction.PlayerAction_Idle);
        AvatarManager.Get().CreateLocalPlayer(Preview, Role);
        LandmarkScenes.EnterFirst(GameManager.Get().Initialize);
    }

    private void ReturnToWorld()
    {
        var player = AvatarManager.Get().LocalPlayer;
        // Still set from Apply when the outfit was changed; the teleport below happens either way.
        if (requaireUpdate)
        {
            player?.PlayerAvatarController.UpdatePlayerAvatar(Role.umAppearance[0]);
            Toast("更新装扮成功!");
        }

        player?.Teleport(EnvironmentManager.Get().SpawnPoint.Position);
    }
}
