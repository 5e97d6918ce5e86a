namespace Velk;

public static partial class SFX
{
    /// <summary>A request to play one sound.</summary>
    public sealed class Clip
    {
        public SoundClip? clip;
        public float volume = 1;
        public float pitch = 1;

        /// <summary>From -1 (left) to 1 (right).</summary>
        public float pan;

        public bool loop;

        /// <summary>The speaker that was made for this request, if one was.</summary>
        public Speaker? source;

        /// <summary>Pans the sound to where a point of the world is on the screen.</summary>
        public Vector3 worldPosition
        {
            set => pan = PanAt(value);
        }
    }
}
