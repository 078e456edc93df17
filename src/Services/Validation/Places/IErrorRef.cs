namespace Validation;

/// <summary>Says where a mistake sits, and gives the node, template or asset to show for it.</summary>
public interface IErrorRef
{
    string AsString();

    Option<object> GetContext();
}
