/*
 * Renames the player at the cost of one rename card. Use opens the box if a card is left,
 * ModifyUserName checks the name and asks the server, and the reply leads to TakeName, which
 * updates the role, the saves and the screen. BindRenaming needs detail to be bound already,
 * because it looks for the use button there.
 */
using Zuno.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Social;

// Spending a rename card.
public sealed partial class InventoryView
{
    private Node modify = null!;
    private InputField usernameinput = null!;

    public void Use()
    {
        SoundManager.Click();
        // With nothing selected the id is null, which also differs from the card's id.
        if (stGoods?.id != Goods.RenameCardId)
        {
            return;
        }

        if (Role.rnc > 0)
        {
            modify.IsActive = true;
        }
        else
        {
            Toast("改名卡不足!");
        }
    }

    public void OnUserNameEndEdit(string value) => usernameinput.Text = WordMask.FirstWordAcrossSpaces(value);

    public void ModifyUserName()
    {
        var name = usernameinput.Text;
        if (name == "")
        {
            Toast("请输入昵称!");
        }
        else if (name == Role.rname)
        {
            Toast("请勿使用当前昵称!");
        }
        else
        {
            new Rename(HttpServiceType.Get, name, needMask: true).Ask("修改昵称", _ => TakeName(name));
        }
    }

    private void BindRenaming()
    {
        modify = Child("modify");
        usernameinput = Child<InputField>("name", modify);
        usernameinput.EditEnded += OnUserNameEndEdit;
        OnSilentClick("usebtn", Use, detail);
        OnSilentClick("modifybtn", ModifyUserName, modify);
        OnSilentClick("closebtn", () => modify.IsActive = false, modify);
    }

    private void TakeName(string name)
    {
        // Set before the saves, which go under the new name.
        Role.rname = name;
        Role.rnc--;

        // Both are saved under the role's name, where the next start looks for them.
        Data.Landmark.Save(name);
        DailyMissionManager.Get().Save();

        DismissRenameBox();
        // Reads rnc, so it must follow the decrement: of 3 cards, 2 are shown.
        UpdateCounts();
        UINotify.Send(UIEvent.UpdateUserName);
        GameManager.Get().CurrentPlayer?.BindUmRole(Role);
        Toast("昵称修改成功!");
    }

    private void DismissRenameBox()
    {
        usernameinput.Text = "";
        modify.IsActive = false;
    }
}
