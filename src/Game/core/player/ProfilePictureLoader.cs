namespace Lapmoor.Core;

/// <summary>Puts a profile picture on a widget. It sits on the widget's object and remembers whose picture was asked for last.</summary>
sealed class ProfilePictureLoader : Component
{
    string? wanted;

    public void Show(Picture widget, string? url, Texture? defaultPic)
    {
        wanted = url;
        if (string.IsNullOrEmpty(url))
        {
            widget.Texture = defaultPic;
        }
        else if (ProfilePictureCache.RetrieveFromCache(url) is { } cached)
        {
            widget.Texture = cached;
        }
        else
        {
            ProfilePictureCache.Fetch(url, OnDownloaded);
        }

        void OnDownloaded(Texture picture)
        {
            // By now the widget may be gone, or stand for somebody else.
            if (widget.IsAlive() && wanted == url)
            {
                widget.SetActive(false);
                (widget.Texture, widget.Fit) = (picture, Fit.Stretch);
                widget.SetActive(true);
            }
        }
    }
}
