namespace Zuno.Foundation;

/// <summary>The game's layers, which decide what cameras see and what casts and colliders meet.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What stops a player and the follow camera.</summary>
    public const int Wall = 1;

    /// <summary>What players stand on. The test for walls ahead ignores it, so ramps do not stop anyone.</summary>
    public const int Ground = 2;

    public const int LocalPlayer = 3;
    public const int NetworkPlayer = 4;
    public const int Interact = 5;

    /// <summary>The mini-game's hazards.</summary>
    public const int Item = 6;

    /// <summary>Seen by the minimap's camera alone.</summary>
    public const int Minimap = 7;

    /// <summary>The stages on which screens show an avatar or a jewel, seen by their own cameras alone.</summary>
    public const int Preview = 8;

    public const int UI = 9;

    private static readonly string[] Names =
    [
        nameof(Default), nameof(Wall), nameof(Ground), nameof(LocalPlayer), nameof(NetworkPlayer),
        nameof(Interact), nameof(Item), nameof(Minimap), nameof(Preview), nameof(UI),
    ];

    /// <summary>Empty for a layer that the game does not use.</summary>
    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";
}
