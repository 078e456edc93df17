/// <summary>Which of the maker's addresses a <see cref="SocialButton"/> opens.</summary>
public enum SocialButtonLink
{
    Facebook,
    Website,
    Instagram,
}
