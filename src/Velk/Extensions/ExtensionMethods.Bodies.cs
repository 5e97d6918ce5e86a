namespace Velk;

// A body that is given a position travels there during the next physics step.
public static partial class ExtensionMethods
{
    public static void SetPosX(this Body body, float x) => body.MoveTo(body.Position with { X = x });

    public static void SetPosY(this Body body, float y) => body.MoveTo(body.Position with { Y = y });

    public static void MoveX(this Body body, float amount) => body.SetPosX(body.Position.X + amount);

    public static void MoveY(this Body body, float amount) => body.SetPosY(body.Position.Y + amount);

    public static void SetVelocityX(this Body body, float x) => body.Velocity = body.Velocity with { X = x };

    public static void SetVelocityY(this Body body, float y) => body.Velocity = body.Velocity with { Y = y };

    public static void SetPosX(this Body3D body, float x) => body.MoveTo(body.Position with { X = x });

    public static void SetPosY(this Body3D body, float y) => body.MoveTo(body.Position with { Y = y });

    public static void SetPosZ(this Body3D body, float z) => body.MoveTo(body.Position with { Z = z });

    public static void SetVelocityX(this Body3D body, float x) => body.Velocity = body.Velocity with { X = x };

    public static void SetVelocityY(this Body3D body, float y) => body.Velocity = body.Velocity with { Y = y };

    public static void SetVelocityZ(this Body3D body, float z) => body.Velocity = body.Velocity with { Z = z };

    /// <summary>Pushes with the force that brings a mass of 1 to the velocity in this frame, up to a limit.</summary>
    public static void AccelerateTo(this Body body, Vector2 targetVelocity, float maxAccel)
    {
        // A paused frame has no length to divide by.
        if (Clock.Delta > 0)
        {
            var needed = (targetVelocity - body.Velocity) / Clock.Delta;
            body.AddForce(needed.LengthSquared() > maxAccel * maxAccel ? needed.Direction() * maxAccel : needed);
        }
    }

    public static void AccelerateXTo(this Body body, float targetVelocityX, float maxAccel) =>
        body.AccelerateTo(body.Velocity with { X = targetVelocityX }, maxAccel);

    public static Vector2 Average(this ReadOnlySpan<ContactPoint> contacts) =>
        Mean(contacts, static contact => contact.Position);

    /// <summary>The mean of the normals, which is shorter than 1 where they differ.</summary>
    public static Vector2 AverageNormal(this ReadOnlySpan<ContactPoint> contacts) =>
        Mean(contacts, static contact => contact.Normal);

    private static Vector2 Mean(ReadOnlySpan<ContactPoint> contacts, Func<ContactPoint, Vector2> part)
    {
        var sum = Vector2.Zero;
        foreach (var contact in contacts)
        {
            sum += part(contact);
        }

        return sum / contacts.Length;
    }
}
