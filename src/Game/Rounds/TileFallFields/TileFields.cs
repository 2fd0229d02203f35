namespace MainGame.Rounds.TileFallFields;

/// <summary>Lays the tiles of a course.</summary>
public static class TileFields
{
    /// <summary>From the middle of one tile to the next. The cracks are too narrow to fall into.</summary>
    public const float Pitch = 5.1f;

    extension(Course course)
    {
        /// <summary>
        /// A field as wide as the course. Its rows are laid like bricks, every other one a tile short, because bots never step sideways:
        /// this way each tile borders on two ahead of it.
        /// </summary>
        public Course Tiles(TileFallManager manager, int rows)
        {
            var field = course.Claim(rows * Pitch);
            var columns = (int)MathF.Round(field.Width / Pitch);
            manager.Fields.Add([.. Stretch.Rows(rows).SelectMany((along, row) => course.Row(manager, field.At(0, along), columns - row % 2))]);
            DuskFair.LightStrings(field);
            return course;
        }

        /// <summary>The finish, with a row of lit tiles let into the floor beyond the line to draw the bots across it.</summary>
        public Course TiledFinish(TileFallManager manager)
        {
            const float runUp = 10, beyondLine = 5, proud = 0.04f;
            foreach (var tile in course.Row(manager, course.Cursor + new Vector3(0, proud, runUp + beyondLine), (int)(course.Width / Pitch)))
            {
                tile.Node.Get<Collider>()!.Enabled = false;
                tile.Node.Get<MeshRenderer>()!.Material = TileLooks.tileRightMat;
                manager.listTileFinish.Add(tile);
            }

            return course.Finish(runUp);
        }

        private IEnumerable<TileFall> Row(TileFallManager manager, Vector3 middle, int count) => Stretch.Lanes(count).Select(across =>
        {
            var collider = new BoxCollider(TileLooks.Size) { Center = Vector3.Up * -TileLooks.Size.Y / 2 };
            var tile = course.Root.Prop("Tile", middle + Vector3.Right * across * count * Pitch / 2, collider, Tags.TileFall);
            return tile.Add(new TileFall(tile.Show(TileLooks.Slab, TileLooks.tileIdleMat), manager));
        });
    }
}
