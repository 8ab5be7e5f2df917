namespace Lapmoor.Home;

/// <summary>Holds values that a layout sets.</summary>
public sealed class Parameters : Component
{
    public string _string = "";
    public int _int;
    public float _float;
    public bool _boolean;
    public SceneObject? _gameObject;
}
