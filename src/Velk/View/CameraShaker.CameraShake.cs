namespace Velk;

public static partial class CameraShaker
{
    /// <summary>The settings of one shake. Each setter returns them, for chaining.</summary>
    public sealed class CameraShake
    {
        public CameraShake() => SetSettings();

        /// <summary>The shake is added to wherever the camera has moved, instead of pinning it to its start.</summary>
        public bool allowCameraMovement { get; set; }

        /// <summary>Seconds of unscaled time.</summary>
        public float duration { get; set; }

        /// <summary>Cycles a second of the movement.</summary>
        public float frequency { get; set; }

        /// <summary>The largest offset on each axis, in world units.</summary>
        public float power { get; set; }

        /// <summary>The largest turn about each axis, in degrees; 0 for none.</summary>
        public float rotationPower { get; set; }

        /// <summary>Cycles a second of the turning.</summary>
        public float rotationFrequency { get; set; }

        /// <summary>Moves only on x and y, and turns only about z.</summary>
        public bool twoDimensional { get; set; }

        public CameraShake SetSettings(
            bool allowCameraMovement = false, float duration = 0.25f, float frequency = 20, float power = 1,
            float rotationPower = 5, float rotationFrequency = 13, bool twoDimensional = false) =>
            SetAllowCameraMovement(allowCameraMovement).SetDuration(duration).SetFrequency(frequency).SetPower(power)
                .SetRotationPower(rotationPower).SetRotationFrequency(rotationFrequency).Set2D(twoDimensional);

        public CameraShake SetAllowCameraMovement(bool value)
        {
            allowCameraMovement = value;
            return this;
        }

        public CameraShake SetDuration(float value)
        {
            duration = value;
            return this;
        }

        public CameraShake SetFrequency(float value)
        {
            frequency = value;
            return this;
        }

        public CameraShake SetPower(float value)
        {
            power = value;
            return this;
        }

        public CameraShake SetRotationPower(float value)
        {
            rotationPower = value;
            return this;
        }

        public CameraShake SetRotationFrequency(float value)
        {
            rotationFrequency = value;
            return this;
        }

        public CameraShake Set2D(bool value)
        {
            twoDimensional = value;
            return this;
        }
    }
}
