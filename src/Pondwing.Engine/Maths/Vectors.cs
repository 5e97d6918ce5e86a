namespace Pondwing.Engine.Maths;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction() => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Moves towards a target by at most a step, without overshooting.</summary>
        public Vector3 Approach(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + ((target - vector).Direction() * step);
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Direction() => vector.WithZ().Direction().XY;

        /// <summary>Degrees anticlockwise from the x axis, from -180 to 180.</summary>
        public float Heading() => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the x axis.</summary>
    public static Vector2 FromHeading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
