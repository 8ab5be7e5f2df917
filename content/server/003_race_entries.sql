-- A race is paid only against an entry that the server granted: a spent ticket, an accepted challenge or a free tournament
-- entry. Each entry issues the nonce that its race's record carries, and it pays one record.

CREATE TABLE race_entries (
  id INTEGER PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users,
  nonce TEXT NOT NULL UNIQUE,
  -- A free tournament entry is raced only on its board; a ticket's entry, or a challenge's, on any.
  board_id INTEGER NOT NULL DEFAULT 0,
  challenge_id INTEGER NOT NULL DEFAULT 0,
  granted_at INTEGER NOT NULL,
  -- 0 until its record is paid; then the doubling that the record allows, named by the digest of the nonce.
  race_id INTEGER NOT NULL DEFAULT 0,
  doubling_nonce TEXT NOT NULL DEFAULT '',
  doubling_coins INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX race_entries_waiting ON race_entries (user_id, board_id, challenge_id) WHERE race_id = 0;
CREATE INDEX race_entries_doubled ON race_entries (user_id, doubling_nonce) WHERE doubling_coins > 0;

-- The chain that a sign-in once followed, and the one doubling an account kept, are replaced by the entries.
ALTER TABLE sign_ins DROP COLUMN nonce;
ALTER TABLE sign_ins DROP COLUMN carried_nonce;
ALTER TABLE users DROP COLUMN doubling_coins;
ALTER TABLE users DROP COLUMN doubling_nonce;
