# contact: partner
It's 4 a.m. and you've sent me nine pictures of dough.
* It's rising, Sam. In my own bakery.
- That makes two of you. I had other plans.
You have never once looked at me the way you look at picture six.
* I'm naming a bun after you.
  Describe it carefully.
  No, let me. Crusty early on, improves with coffee. I accept.
* Come and have the first loaf with me.
  In the dark, in the rain, in a coat over pyjamas?
  Open the back door. I set off at picture three. # happiness: 7
- For the record, you smell of cinnamon these days and I have no complaints.
-> END
