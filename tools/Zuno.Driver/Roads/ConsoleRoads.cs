namespace Zuno.Driver;

/// <summary>Working at the operator console. Paths start below its one screen.</summary>
public static class ConsoleRoads
{
    public const string Desk = "prefab_ui_gmpanel";
    public const string Administrator = "operator";

    extension(Player staff)
    {
        public void SignInTo(string system)
        {
            staff.UntilShown($"{Desk}/login");
            staff.Fill("login/username", Administrator);
            staff.Fill("login/password", AccountRoads.Password);
            staff.Press($"login/systemtoggle/{system}");
            staff.Press("login/loginbtn");
            staff.UntilGone($"{Desk}/login");
        }

        public void Press(params string[] paths) => Array.ForEach(paths, path => staff.Click($"{Desk}/{path}"));

        public void Enter(string path, string text) => staff.Type($"{Desk}/{path}", text);

        /// <summary>Types into a field of a form and stays there, as Enter would press the form's button.</summary>
        public void Fill(string path, string text) => staff.Type($"{Desk}/{path}", text, enter: false);

        /// <summary>The texts of several children of a panel or a row, with a bar between them.</summary>
        public string Reads(string parent, params string[] names) =>
            string.Join('|', names.Select(name => staff.Text($"{Desk}/{parent}/{name}")));

        /// <summary>One column of the shown rows of a panel's list.</summary>
        public string[] Column(string panel, string name) =>
            [.. staff.TextsOf(name, $"{Desk}/{panel}/scrollview/viewport/content")];

        /// <summary>Clicks, and waits for the wait mask to be gone and for a notice that starts with those words.</summary>
        public void PressForNotice(string path, string notice)
        {
            staff.Press(path);
            staff.UntilNotice(notice);
        }

        public void UntilNotice(string notice)
        {
            staff.UntilGone("prefab_ui_networkmask");
            staff.Until(
                () => staff.Read($"{Desk}/notification/content") is { Shown: true, Text: { } text } && text.StartsWith(notice),
                what: $"the notice \"{notice}\"");
        }
    }
}
