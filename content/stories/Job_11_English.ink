# contact: manager
MEMO. From: Mr Pruitt. To: Post room. Re: Your existence. Welcome to Swift & Sparrow.
You have been issued one desk, one chair and the use of a window on alternate days.
* A chair! I get to sit down at work?
- It also revolves. Staff are permitted one revolution.
* I have had four.
  I heard the "whee". It will be deducted from future years.
* I'm saving mine for a special day.
  Prudent. I have been saving mine for twenty-six years.
- Lastly, the brass stapler is mine. It may be admired from the doorway.
-> END
