using OrinExtension.Audio;

public static class AudioExtension
{
    /// <summary>Returns every player to the audio manager and empties the list.</summary>
    public static void Recyle(this List<AudioItem> items)
    {
        items.ForEach(item => item.Recyle());
        items.Clear();
    }
}
