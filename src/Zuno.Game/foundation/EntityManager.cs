namespace Zuno.Foundation;

/// <summary>Hands out the loader ids of screens, effects and pictures: 1, 2, 3 and so on for the whole run.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    /// <summary>Ids that must not be handed out.</summary>
    private readonly List<int> _idList = [];

    private int _currentID;

    public int CreateID()
    {
        do
        {
            _currentID++;
        }
        while (_idList.Contains(_currentID));
        return _currentID;
    }
}
