-- The line that each shared picture came in on: an IPv4 address, or the first 56 bits of an IPv6 one. Once the pictures fill
-- their room, the line that holds the most gives way first. A picture from before stands alone, as if from a line of its own.
-- Its size is kept beside it, and both in an index, so that weighing what each line holds reads no picture.
ALTER TABLE photos ADD COLUMN line TEXT NOT NULL DEFAULT '';
ALTER TABLE photos ADD COLUMN bytes INTEGER NOT NULL DEFAULT 0;
UPDATE photos SET line = 'identity ' || identity_id, bytes = LENGTH(png);
CREATE INDEX photos_by_line ON photos (line, bytes);
