using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>One of the sliders that shape a new role's face, and the field of the look that it sets.</summary>
public sealed record FaceSlider(float Min, float Max, float Start, Action<PlayerAvatar, float> Set)
{
    /// <summary>The sliders of the first three tabs: the face, the eyes and the mouth.</summary>
    public static IReadOnlyList<FaceSlider[]> ByTab { get; } =
    [
        [
            new(0.07f, 0.12f, 0.095f, (look, value) => look.face1 = value),
            new(0.05f, 0.1f, 0.075f, (look, value) => look.face2 = value),
            new(0.02f, 0.1f, 0.06f, (look, value) => look.face3 = value),
            new(0, 0.02f, 0.01f, (look, value) => look.face4 = value),
            new(-0.16f, -0.13f, -0.145f, (look, value) => look.face5 = value),
        ],
        [
            new(0.5f, 1.2f, 0.85f, (look, value) => look.eye1 = value),
            new(-15, 15, 0, (look, value) => look.eye2 = value),
            new(0.05f, 0.06f, 0.055f, (look, value) => look.eye3 = value),
            new(-0.092f, -0.072f, -0.082f, (look, value) => look.eye4 = value),
        ],
        [
            new(0.5f, 1.5f, 1, (look, value) => look.mouth1 = value),
            new(0.5f, 1.5f, 1, (look, value) => look.mouth2 = value),
        ],
    ];
}
