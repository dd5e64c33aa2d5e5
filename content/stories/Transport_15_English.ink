# contact: old_lady
It went dark over my washing just now, dear, and I thought, that will be \{name\}.
An airship! I waved at one when I was five. I have been waiting for it to come back round.
* Come up. We will lower the armchair.
  I have my hatpins in. Tell the Captain I shall keep them well away from the balloon.
  Oh, look at it all. Everyone I have ever known, and I can cover them with a saucer.
* Look up. I am waving back.
  So you are. Eighty years is a little slow, but I was brought up to wait for a reply.
  I am waving a pillowcase. It is also for my eyes.
- So nice to see something expensive that isn't in a hurry.
Afterwards, would you park over Mr Finch's tomatoes? Just until autumn. Mrs Plum
-> END
