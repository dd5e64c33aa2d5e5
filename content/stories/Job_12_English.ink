# contact: manager
MEMO. As dispatcher you command forty vans. You should at all times know where they are.
* I can only find thirty-nine.
- That will be Van 12. Norman went out with a lampshade in March and does not like to ask the way.
* Norman, what can you see?
  You have copied me in. He reports "a sheep". It is more than your predecessor ever got.
* I'll radio that there's cake in the office.
  Irregular. However, something is approaching from the north at speed.
- Update, 16:40. Van 12 is in the yard. Norman has a beard.
There is a bonus for recovering company property. I have classed Norman as such. # money: 400
-> END
