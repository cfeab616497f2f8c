namespace Zelk.Contracts.Titles;

/// <summary>Whether stored messages expire.</summary>
public enum ZelkTTL
{
    NEVER_EXPIRED,
    CUSTOM_VALUE,
}
