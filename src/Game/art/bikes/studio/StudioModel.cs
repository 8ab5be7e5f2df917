namespace Lapmoor.Art;

/// <summary>A posed mesh in front of the studio's camera, with a texture for each of its parts.</summary>
public sealed record StudioModel(Mesh Mesh, IReadOnlyList<NodePose> Bones, params Texture[] Textures);
