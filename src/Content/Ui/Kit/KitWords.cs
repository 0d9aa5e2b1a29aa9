using Fivefold.Content.Ui.Kit.Looks;

namespace Fivefold.Content.Ui.Kit;

/// <summary>Words that adjust a widget after it is made. Each returns the object, for chaining.</summary>
public static class KitWords
{
    extension(SceneObject self)
    {
        /// <summary>The room between the children of a row or column.</summary>
        public SceneObject Spaced(float gap) => self.Adjust<StackLayout>(stack => stack.Spacing = gap);

        public SceneObject Padded(float all) => self.Padded(all, all);

        public SceneObject Padded(float horizontal, float vertical) => self.Padded(horizontal, vertical, horizontal, vertical);

        public SceneObject Padded(float left, float top, float right, float bottom) =>
            self.Adjust<LayoutGroup>(group => group.Padding = new Insets(left, top, right, bottom));

        /// <summary>Aligns the children of a row, column or grid, the text of a label or the picture of an image.</summary>
        public SceneObject Aligned(Vector2 alignment) =>
            self.Find<LayoutGroup>() is not null ? self.Adjust<LayoutGroup>(group => group.Alignment = alignment)
            : self.Find<Label>() is not null ? self.Adjust<Label>(label => label.Alignment = alignment)
            : self.Adjust<Image>(image => image.Alignment = alignment);

        /// <summary>Makes a row or column just as large as its children.</summary>
        public SceneObject Hugging() => self.Sized(0f).Adjust<LayoutGroup>(group => group.Fit = Axes.Both);

        /// <summary>Draws a sprite behind the children.</summary>
        public SceneObject Backed(string sprite) => self.With(new Image { Sprite = new Sprite(sprite) });

        public SceneObject Tinted(Color color) => self.Adjust<Graphic>(graphic => graphic.Color = color);

        /// <summary>Makes an image add light instead of covering.</summary>
        public SceneObject Glowing() => self.Adjust<Image>(image => image.IsAdditive = true);

        /// <summary>Makes a picture fill its rectangle in its own proportions, cropping what is over.</summary>
        public SceneObject Covering() => self.Adjust<Image>(image => image.Mode = ImageMode.Cover);

        /// <inheritdoc cref="Image.Chamfer"/>
        public SceneObject Chamfered(float size) => self.Adjust<Image>(image => image.Chamfer = size);

        /// <summary>The way in which an image fills up with its fill amount.</summary>
        public SceneObject Filling(ImageFill fill) => self.Adjust<Image>(image => image.Fill = fill);

        /// <summary>Keeps the pointer from whatever lies below.</summary>
        public SceneObject Blocking() =>
            self.Find<Graphic>() is null ? self.With(new Image { Color = Color.Clear, BlocksPointer = true })
            : self.Adjust<Graphic>(graphic => graphic.BlocksPointer = true);

        /// <summary>Shows a label's tags instead of obeying them: for the player's name.</summary>
        public SceneObject Verbatim() => self.Adjust<Label>(label => label.UsesMarkup = false);

        public SceneObject Grouped(out CanvasGroup group) => self.With(new CanvasGroup(), out group);

        /// <summary>Makes any widget a button that clicks, brightens under the pointer and gives way when pressed.</summary>
        public SceneObject Clickable(out Button button) =>
            self.With(new ClickSound()).With(new Button { Image = self.Find<Image>() }, out button).With(new TouchLook { Control = button });

        /// <summary>Pops up each time it is shown.</summary>
        public SceneObject PoppingIn() => self.With(new PopIn { Scaled = self.Transform });

        /// <summary>Changes any setting of a component for which there is no word.</summary>
        public SceneObject Adjust<T>(Action<T> change) where T : class
        {
            change(self.Get<T>());
            return self;
        }
    }
}
