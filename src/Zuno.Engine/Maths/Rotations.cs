namespace Zuno.Engine;

/// <summary>Rotations in the engine's terms: Euler angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Beyond this sine of the pitch, yaw and roll turn about the same axis and are reported as yaw alone.</summary>
    private const float PoleSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation that faces <paramref name="forward"/>; identity when that has no direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.Forward * -z.Y + Vector3.Up * z.X : Vector3.Up, z).Normalized;
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var matrix = Matrix4x4.CreateFromQuaternion(rotation);
                var sine = -matrix.M32;
                var radians = MathF.Abs(sine) < PoleSine
                    ? new Vector3(MathF.Asin(sine), MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2, sine), MathF.Atan2(-matrix.M13, matrix.M11), 0);
                return new Vector3(ToTurn(radians.X), ToTurn(radians.Y), ToTurn(radians.Z));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 359.9999.</summary>
    private static float ToTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
