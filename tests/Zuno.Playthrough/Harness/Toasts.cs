namespace Zuno.Playthrough;

/// <summary>Checks what the game tells the player.</summary>
public static class Toasts
{
    private const string WaitMask = "prefab_ui_networkmask";

    extension(Player player)
    {
        /// <summary>Clicks, and waits for that toast and for the wait mask to be gone.</summary>
        public void ClickForToast(string path, string toast) => Assert.Empty(player.ErrorsOnTheWayTo(path, toast));

        /// <summary>As <see cref="ClickForToast"/> for a request that cannot reach the server, whose error it takes.</summary>
        public void ClickInVain(string path, string toast) => player.ErrorsOnTheWayTo(path, toast);

        private List<string> ErrorsOnTheWayTo(string path, string toast)
        {
            Assert.Empty(player.State().Errors!);
            List<string> errors = [];
            player.Click(path);
            player.Until(HasToasted, what: $"the toast \"{toast}\"");
            player.UntilGone(WaitMask);
            return errors;

            bool HasToasted()
            {
                var state = player.State();
                errors.AddRange(state.Errors!);
                return state.Toasts!.Contains(toast);
            }
        }
    }
}
