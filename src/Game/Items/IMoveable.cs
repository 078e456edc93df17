/// <summary>The part of an item that brings other things along when the item moves.</summary>
public interface IMoveable
{
    void Move();

    void SetFloor(Rect newFloor);
}
