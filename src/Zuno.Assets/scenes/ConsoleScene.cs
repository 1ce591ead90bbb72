using Zuno.Content;
using Zuno.Data;
using Zuno.GM;

namespace Zuno.Assets.Scenes;

/// <summary>The operator console's only scene: the start-up copy, and the managers that work over HTTP alone.</summary>
public sealed class ConsoleScene : IContentSet
{
    public void AddTo(Catalog catalog) => catalog.AddScene(SceneNames.Console, () =>
    [
        .. Managers.StartUp(),
        Managers.Sound(),
        Managers.ViewRoot(new GMManager()),
        Managers.Carrying(new ZunoDataManager()),
    ]);
}
