-- A board is paid a few players at a time. The cursor is the last row of its table that was paid, with that row's rank; a batch
-- commits together with its cursor, so one that a stop cut short is done again and one that committed is not.
ALTER TABLE boards ADD COLUMN paid_bracket INTEGER NOT NULL DEFAULT -1;
ALTER TABLE boards ADD COLUMN paid_score INTEGER NOT NULL DEFAULT 9223372036854775807;
ALTER TABLE boards ADD COLUMN paid_result_id INTEGER NOT NULL DEFAULT 0;
ALTER TABLE boards ADD COLUMN paid_rank INTEGER NOT NULL DEFAULT 0;

-- Whoever has been paid on a board that is being settled, by the batches or ahead of a request of their own.
CREATE TABLE settled_players (
  board_id INTEGER NOT NULL REFERENCES boards,
  user_id INTEGER NOT NULL,
  PRIMARY KEY (board_id, user_id)
) STRICT, WITHOUT ROWID;
