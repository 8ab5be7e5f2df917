-- What a request that moves money or goods answered, under the id that the game gave it. The same request sent again, because its
-- answer was lost or came too late, is answered from here and changes nothing twice. Outcomes older than a day are dropped.
CREATE TABLE request_outcomes (
  user_id INTEGER NOT NULL,
  request_id TEXT NOT NULL,
  answer BLOB NOT NULL,
  made_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, request_id)
) STRICT, WITHOUT ROWID;
