using Zuno.Protocol;

namespace Zuno.World;

/// <summary>Tells whether what came over the network can be shown: one bad number would lose an avatar for good.</summary>
internal static class Received
{
    private const int LongestToken = 4096;

    extension(UmUser user)
    {
        /// <summary>A token that fits no header would fail every later request, the next log-in too.</summary>
        public bool HasUsableToken =>
            user.token.AsSpan() is { Length: <= LongestToken } token && !token.ContainsAnyExceptInRange(' ', '~');

        public bool CanSignIn =>
            user is { HasUsableToken: true, uid.Length: > 0, umRole: null or [] or [{ CanBeDrawn: true }, ..] };
    }

    extension(UmRole role)
    {
        /// <summary>Enough for a row in a list.</summary>
        public bool IsSomebody => role is { uid.Length: > 0, sex: Sex.Female or Sex.Male };

        public bool CanBeDrawn => role is { IsSomebody: true, umAppearance: [{ } look, ..] }
            && AreFinite(look.face1, look.face2, look.face3, look.face4, look.face5)
            && AreFinite(look.eye1, look.eye2, look.eye3, look.eye4, look.mouth1, look.mouth2);
    }

    extension(ControlData_Position pose)
    {
        public Vector3 Position => new(pose.pos_x, pose.pos_y, pose.pos_z);

        public bool IsFinite => AreFinite(pose.pos_x, pose.pos_y, pose.pos_z, pose.rot_y);
    }

    extension(ControlData_Input input)
    {
        public bool IsFinite => AreFinite(input.input_x, input.input_y, input.camera_y, input.speed);
    }

    extension(PlayerPaintPoint_Data dab)
    {
        public bool IsFinite =>
            AreFinite(dab.pressure, dab.pos_x, dab.pos_y, dab.pos_z, dab.rot_x, dab.rot_y, dab.rot_z, dab.rot_w);
    }

    extension(PlayerPaintData_Line line)
    {
        public bool IsFinite => AreFinite(line.pos1_x, line.pos1_y, line.pos1_z, line.pos2_x, line.pos2_y, line.pos2_z)
            && AreFinite(line.pressure, line.rot_x, line.rot_y, line.rot_z, line.rot_w);
    }

    private static bool AreFinite(params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            if (!float.IsFinite(number))
            {
                return false;
            }
        }

        return true;
    }
}
