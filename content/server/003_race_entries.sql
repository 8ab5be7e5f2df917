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

-- The one doubling that an account kept moves to an entry of its own, closed on the account's last race, so that a doubling
-- not yet taken when the server was updated is still paid once. Its nonce is not one that an entry would ever issue.
INSERT INTO race_entries (user_id, nonce, granted_at, race_id, doubling_nonce, doubling_coins)
SELECT users.id, 'kept-doubling-' || users.id, COALESCE(MAX(races.posted_at), 0), COALESCE(MAX(races.id), -1),
  users.doubling_nonce, users.doubling_coins
FROM users LEFT JOIN races ON races.user_id = users.id
WHERE users.doubling_coins > 0 AND users.doubling_nonce <> ''
GROUP BY users.id;

-- The chain that a sign-in once followed, and the one doubling an account kept, are replaced by the entries.
ALTER TABLE sign_ins DROP COLUMN nonce;
ALTER TABLE sign_ins DROP COLUMN carried_nonce;
ALTER TABLE users DROP COLUMN doubling_coins;
ALTER TABLE users DROP COLUMN doubling_nonce;
