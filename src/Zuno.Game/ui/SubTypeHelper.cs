using System.Reflection;

namespace Zuno.UI;

/// <summary>Finds the game's own classes by their base class.</summary>
public sealed class SubTypeHelper : Component
{
    /// <summary>Every class below <paramref name="ParentType"/>, abstract ones too, in the order of declaration.</summary>
    public static Type[] GetAllSubTypes(Type ParentType)
    {
        var game = typeof(SubTypeHelper).Assembly;
        try
        {
            return Array.FindAll(game.GetTypes(), type => type.IsSubclassOf(ParentType));
        }
        catch (ReflectionTypeLoadException exception)
        {
            Log.Error($"Could not load types from assembly \"{game.FullName}\"\n{exception.Message}\n{exception.StackTrace}");
            return [];
        }
    }
}
