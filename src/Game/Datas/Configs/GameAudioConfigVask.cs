/*
 * Holds two clips as plain data, either of which may be null.
 */
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Datas.Configs;

/// <summary>Sounds of the course.</summary>
[Authored]
public sealed class GameAudioConfigVask : Record
{
    public AudioClip? Spring;
    public AudioClip? Break;
}
