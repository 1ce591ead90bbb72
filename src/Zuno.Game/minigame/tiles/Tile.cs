namespace Zuno.MiniGame;

/// <summary>A tile that reacts to the ball.</summary>
public class Tile : Component;

/// <summary>Marks a tile of a <see cref="DropTiles"/>, which drops them all together.</summary>
public sealed class TileDrop : Tile
{
    /// <summary>Does nothing: no tile drops alone.</summary>
    public void Drop()
    {
    }
}
