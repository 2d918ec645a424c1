namespace Kerbjumper.Platform.Interface;

/// <summary>Lets code that works in three dimensions place a <see cref="Frame"/> by its anchors.</summary>
public static class FrameDepth
{
    extension(Frame frame)
    {
        /// <summary>The anchored position together with the local z.</summary>
        public Vector3 AnchoredPosition3D
        {
            get => new(frame.AnchoredPosition, frame.LocalPosition.Z);
            set
            {
                frame.LocalPosition = value;
                frame.AnchoredPosition = value.AsVector2();
            }
        }
    }
}
