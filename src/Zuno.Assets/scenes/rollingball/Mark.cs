namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The key to the course's maps. A rectangle of one mark is one thing, or a row of them.</summary>
internal enum Mark
{
    Gap = '.',
    Paving = '=',
    Diamond = '*',
    Warning = '!',
    Finish = 'E',
    Robot = 'R',

    Springboard = '^',
    Planks = '~',
    Cracked = 'x',

    /// <summary>Darts into place as the ball comes near.</summary>
    Ferry = 'P',

    /// <summary>Darts into place when the ball trips its trigger.</summary>
    CalledFerry = 'N',

    /// <summary>Drawn in the middle of its swing.</summary>
    Raft = 'S',

    FlyingBridge = 'g',

    Pillar = 'I',
    Tree = 'T',
    Tower = 'W',
    Bomb = 'B',
    Bell = 'V',
    Cannon = 'C',

    // These four sweep their whole rectangle, starting from the road's edge.
    Drum = 'O',
    DrumOnPlank = 'Q',
    Mallet = 'M',
    Windmill = 'H',
}
