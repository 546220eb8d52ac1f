namespace Vantorelle.Tools.TemplateGallery;

/// <summary>One page of the gallery: labelled template paths on a grid, standing on ground tiles or not.</summary>
public sealed record GalleryPage(string Name, IReadOnlyList<(string Label, string Path)> Items, bool OnGround, int Columns);
