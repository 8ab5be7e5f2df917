namespace Lapmoor.Playthroughs;

/// <summary>A piece of content that something asks for by name. It is looked up in the running game.</summary>
sealed record ContentName(ContentName.Kinds Kind, string Name)
{
    public enum Kinds { Text, Sprite, Picture, Track, Clip }

    public bool Exists => Kind switch
    {
        Kinds.Text => Game.Instance.GetTranslatedText(Name).Length > 0,
        Kinds.Sprite => Resources.Sprite(Name) is not null,
        Kinds.Picture => Resources.Load<Texture>(Name) is not null,
        Kinds.Track => Audio.Instance.FindTrack(Name) is not null,
        _ => Resources.Load<AudioClip>("Audio/" + Name) is not null,
    };

    public override string ToString() => $"{Kind} \"{Name}\"";
}
