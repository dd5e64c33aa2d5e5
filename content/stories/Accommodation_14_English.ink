# contact: agent
They always ask me for detached. I think this time I have done it.
Your own island! Sea views to the front, the back and both sides. The corner shop is ninety miles off.
The mapmakers need a name by five. At present it is down as Hazard.
* Call it A Meeting.
  "I'm afraid \{name\} is at A Meeting until March." Oh, that has doubled the value.
* New Larkhaven.
  Homesick already? I shall send a tram stop. Nothing will come, so it will feel just like Sunday.
* Hazard is fine. It keeps people off.
  A security system with no batteries. Have you ever thought of a career in property?
- I have posted you the key.
* There is no door.
- No. But I could not sleep until there was a key.
-> END
