namespace Zelk.Contracts.Titles;

/// <summary>A list of category names kept under a title-data key.</summary>
public sealed class Categories
{
    public string? TitleKey { get; set; }
    public List<string> List { get; set; } = [];
}
